namespace Freekick.Engine;

/// <summary>
/// An object in a scene: a name, a tag, a layer, an active flag, a transform and its other components.
/// A new game object is active and a root of the active scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = [];
    internal Transform transformRef;
    internal SceneData sceneData;
    private string objectName;
    private string objectTag = "Untagged";
    private int objectLayer;

    public GameObject(string name = "GameObject")
    {
        objectName = name ?? string.Empty;
        activeSelf = true;
        activeInHierarchy = true;
        transformRef = new Transform();
        Attach(transformRef);
        sceneData = SceneManager.activeSceneData;
        sceneData.roots.Add(this);
        ObjectRegistry.Add(this);
        transformRef.RefreshState();
    }

    /// <summary>A new object with the given components added in order.</summary>
    public GameObject(string name, params Type[] componentTypes)
        : this(name)
    {
        for (var i = 0; i < componentTypes.Length; i++)
            AddComponent(componentTypes[i]);
    }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    public string tag
    {
        get => objectTag;
        set => objectTag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    /// <summary>The physics and rendering layer, 0 to 31.</summary>
    public int layer
    {
        get => objectLayer;
        set
        {
            if (value is < 0 or > 31)
            {
                Debug.LogError($"Layer {value} of '{objectName}' is outside 0..31; the layer stays {objectLayer}.");
                return;
            }
            objectLayer = value;
        }
    }

    public bool activeSelf { get; private set; }

    public bool activeInHierarchy { get; private set; }

    public Transform transform => transformRef;

    /// <summary>The scene the object belongs to (that of its root).</summary>
    public Scene scene => new(transformRef.root.gameObject.sceneData);

    /// <summary>
    /// A root that holds a template to copy with Instantiate, as an editor's prefab would: it and its children
    /// keep their own active flags but are never active in the hierarchy, so their components do not wake or
    /// update; copies are ordinary objects. A template belongs to the scene it was made in.
    /// </summary>
    public static GameObject CreateTemplate(string name)
    {
        var go = new GameObject(name) { isTemplate = true };
        go.RefreshHierarchy();
        return go;
    }

    /// <summary>True for a root made with <see cref="CreateTemplate"/>.</summary>
    public bool isTemplate { get; private set; }

    public bool CompareTag(string tagName) => string.Equals(objectTag, tagName, StringComparison.Ordinal);

    /// <summary>
    /// Activates or deactivates the object. Its children follow in the hierarchy: a deactivated object's
    /// components and its children's stop receiving hooks, and their tasks stop.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || isDestroyed)
            return;
        activeSelf = value;
        RefreshHierarchy();
    }

    /// <summary>Recomputes activeInHierarchy for this object and its descendants and runs the transitions.</summary>
    internal void RefreshHierarchy()
    {
        var parent = transformRef.parentRef;
        var now = activeSelf && (parent is null ? !isTemplate : parent.gameObject.activeInHierarchy);
        if (now == activeInHierarchy)
            return;
        activeInHierarchy = now;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshState();
        var children = transformRef.children;
        for (var i = 0; i < children.Count; i++)
            children[i].gameObject.RefreshHierarchy();
    }

    internal void Attach(Component component)
    {
        component.owner = this;
        components.Add(component);
    }
}
