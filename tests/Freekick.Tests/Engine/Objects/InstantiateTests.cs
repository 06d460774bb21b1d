/*
 * Checks what Instantiate copies, what it shares and when the copies wake. Thing carries one field
 * of each kind that matters: plain values, a private field, references into and out of the tree,
 * collections, a serializable object and a field excluded from copying. Its Awake writes name,
 * count and the copied flag to a static list, so a single string shows the state a copy had when
 * it woke. That list outlives a test, so tests that read it clear it first.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class InstantiateTests
{
    [Serializable]
    public sealed class Settings
    {
        public float power;
    }

    private sealed class Thing : Behaviour
    {
        public static readonly List<string> Awakened = [];
        public int count;
        /// <summary>
        /// Private and without an attribute, yet expected in the copy; tests reach it through
        /// Secret.
        /// </summary>
        private string secret = "";
        public Transform? hand;
        public GameObject? outside;
        public List<Vector3> points = [];
        public Thing? partner;
        public Settings settings = new();
        public string[] names = [];
        /// <summary>
        /// Excluded from copying, so a copy keeps the -1 of its own initializer even when the
        /// source holds 99.
        /// </summary>
        [NonSerialized]
        public int handle = -1;
        public bool copied;

        public string Secret
        {
            get => secret;
            set => secret = value;
        }

        /// <summary>
        /// True at the end of the entry proves that OnInstantiated ran before Awake.
        /// </summary>
        protected override void Awake() => Awakened.Add($"{name}:{count}:{copied}");

        protected override void OnInstantiated() => copied = true;
    }

    [Fact]
    public void ACopyGetsTheFieldsWithReferencesIntoItsOwnTree()
    {
        using var h = new EngineHarness();
        Thing.Awakened.Clear();
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var hand = new GameObject("hand");
        hand.transform.SetParent(root.transform);
        hand.transform.localPosition = new Vector3(0, 1, 0);
        var thing = root.AddComponent<Thing>();
        var other = hand.AddComponent<Thing>();
        thing.count = 3;
        thing.Secret = "s";
        thing.hand = hand.transform;
        thing.outside = outside;
        thing.points.Add(Vector3.one);
        // The partner sits on a child of root, so the copy must point to the child's copy, while
        // outside is not under root and must stay the same object.
        thing.partner = other;
        thing.settings.power = 2f;
        thing.names = ["a"];
        thing.handle = 99;
        root.tag = "Player";
        root.layer = 5;

        var copy = EngineObject.Instantiate(root);

        Assert.Equal("root(Clone)", copy.name);
        // Tag and layer belong to the object itself, not to a component, and are copied too.
        Assert.Equal(("Player", 5), (copy.tag, copy.layer));
        var copyThing = copy.GetComponent<Thing>()!;
        var copyHand = copy.transform.Find("hand")!;
        Assert.NotSame(thing, copyThing);
        Assert.Equal(3, copyThing.count);
        Assert.Equal("s", copyThing.Secret);
        Assert.Same(copyHand, copyThing.hand);
        Assert.Same(copyHand.GetComponent<Thing>(), copyThing.partner);
        Assert.Same(outside, copyThing.outside);
        // Equal content in a different list instance: a shared list would let a change to the copy
        // reach the source, which the last lines of this test try out.
        Assert.NotSame(thing.points, copyThing.points);
        Assert.Equal([Vector3.one], copyThing.points);
        Assert.NotSame(thing.settings, copyThing.settings);
        Assert.Equal(2f, copyThing.settings.power);
        Assert.NotSame(thing.names, copyThing.names);
        Assert.Equal(-1, copyThing.handle);
        Assert.Equal(new Vector3(0, 1, 0), copyHand.localPosition);
        // Awake of the copies saw their copied fields and ran after OnInstantiated.
        Assert.Contains("root(Clone):3:True", Thing.Awakened);
        copyThing.points.Add(Vector3.zero);
        Assert.Single(thing.points);
    }

    [Fact]
    public void InstantiatingAComponentCopiesItsObjectAndReturnsTheCopysComponent()
    {
        using var h = new EngineHarness();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(0, 0, 10);
        var thing = new GameObject("t").AddComponent<Thing>();
        thing.transform.localPosition = new Vector3(1, 0, 0);
        var placed = EngineObject.Instantiate(thing, new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        Assert.Equal(new Vector3(5, 0, 0), placed.transform.position);
        // Under a parent the copy keeps its local position: (1, 0, 0) below a parent at z = 10
        // gives (1, 0, 10) in the world.
        var under = EngineObject.Instantiate(thing, parent);
        Assert.Same(parent, under.transform.parent);
        Assert.Equal(new Vector3(1, 0, 10), under.transform.position);
    }

    [Fact]
    public void AnInactiveOriginalGivesAnInactiveCopyThatWakesWhenActivated()
    {
        using var h = new EngineHarness();
        Thing.Awakened.Clear();
        var template = new GameObject("template");
        // Deactivating before AddComponent keeps the source from waking, so every entry in the
        // list comes from the copy.
        template.SetActive(false);
        template.AddComponent<Thing>().count = 7;
        var copy = EngineObject.Instantiate(template);
        Assert.False(copy.activeSelf);
        Assert.Empty(Thing.Awakened);
        copy.SetActive(true);
        Assert.Equal(["template(Clone):7:True"], Thing.Awakened);
    }

    [Fact]
    public void DestroyedObjectsCannotBeCopied()
    {
        using var h = new EngineHarness();
        var go = new GameObject("g");
        EngineObject.DestroyImmediate(go);
        // The C# reference is still held after destruction; Instantiate must recognise the
        // destroyed state and throw exactly ArgumentException.
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(go));
    }

    [Fact]
    public void ATemplateNeverWakesButItsCopiesAreLiveObjects()
    {
        using var h = new EngineHarness();
        Thing.Awakened.Clear();
        var template = GameObject.CreateTemplate("Ball");
        var child = new GameObject("Mesh");
        // The child is created as a normal object and comes under the template here, before it
        // gets its Thing; added earlier, that Thing would wake at once.
        child.transform.SetParent(template.transform);
        template.AddComponent<Thing>().count = 5;
        child.AddComponent<Thing>();
        h.Frames(2);
        Assert.Empty(Thing.Awakened);
        // A template is active by its own flag but never counts as active in the hierarchy, which
        // keeps its components asleep and hides it from Find.
        Assert.True(template.activeSelf);
        Assert.False(template.activeInHierarchy);
        Assert.Null(GameObject.Find("Ball"));
        var copy = EngineObject.Instantiate(template);
        Assert.True(copy.activeInHierarchy);
        Assert.False(copy.isTemplate);
        // The parent wakes before its child, and only the copied root gets the (Clone) suffix.
        Assert.Equal(["Ball(Clone):5:True", "Mesh:0:True"], Thing.Awakened);
    }
}
