/*
 * Checks how SkinSelector switches a figure's child objects and its animator's rig when the outfit
 * changes. The constructor builds the figure while it is inactive, fills in the families and the
 * starting outfit, and activates it last, so the selector starts with complete data. Tests then
 * call SetSkinSet and look at which children are active, which avatar is set and how often
 * listeners were told.
 */
using Freekick.Game.Inventory;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Inventory;

/// <summary>The skin selector on a small figure: two families, the first with two outfits (one hiding the base mesh).</summary>
public sealed class SkinSelectorTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly GameObject figure, baseA, bones, partA1, partA2, baseB, partB1, loose;
    private readonly Avatar rigA = new("A"), rigB = new("B");
    private readonly SkinSelector skins;
    private int changes;

    public SkinSelectorTests()
    {
        figure = new GameObject("Figure");
        // AddComponent on an active object would wake the selector at once, before its sets exist.
        figure.SetActive(false);
        GameObject Child(string name)
        {
            var go = new GameObject(name);
            go.transform.SetParent(figure.transform, false);
            // Children start switched off, so a part found active later was turned on by the
            // selector.
            go.SetActive(false);
            return go;
        }
        (baseA, bones, partA1, partA2, baseB, partB1, loose) =
            (Child("Base A"), Child("Bones"), Child("A1"), Child("A2"), Child("Base B"), Child("B1"), Child("Loose"));
        // This one belongs to no family and starts on, to show what a change does to unrelated
        // children.
        loose.SetActive(true);
        skins = figure.AddComponent<SkinSelector>();
        figure.AddComponent<Animator>();
        skins._skinSets.Add(new SkinSelector._SkinSet
        {
            skinAvatar = rigA,
            requiredParents = [baseA, bones],
            singleSkinSets =
            [
                new SkinSelector.SingleSkinSet { skinID = 10, skinParts = [partA1] },
                new SkinSelector.SingleSkinSet { skinID = 11, skinParts = [partA2], hideBaseMesh = true },
            ],
        });
        // Bones is required by both families, so it must stay on across a change between them,
        // while each base mesh belongs to one.
        skins._skinSets.Add(new SkinSelector._SkinSet
        {
            skinAvatar = rigB,
            requiredParents = [baseB, bones],
            singleSkinSets = [new SkinSelector.SingleSkinSet { skinID = 20, skinParts = [partB1] }],
        });
        skins._activeSkinID = 10;
        figure.SetActive(true);
        // Subscribed after activation, so dressing the figure at the start is not counted and
        // changes begins at 0.
        skins.OnSkinSetChange += () => changes++;
    }

    public void Dispose() => h.Dispose();

    private Animator Animator => figure.GetComponent<Animator>()!;

    [Fact]
    public void At_creation_the_first_outfit_is_worn_over_its_familys_parts()
    {
        Assert.True(baseA.activeSelf && bones.activeSelf && partA1.activeSelf);
        Assert.False(partA2.activeSelf || baseB.activeSelf || partB1.activeSelf);
        Assert.Same(rigA, Animator.avatar);
        // The selector fills baseID with the family's index in _skinSets: outfit 20 is in the
        // second family, so it gets 1.
        Assert.Equal(1, skins._skinSets[1].singleSkinSets[0].baseID);
        Assert.Equal(10, skins.GetSkinID());
    }

    [Fact]
    public void A_set_the_figure_lacks_leaves_everything_off_keeps_the_id_and_still_tells_the_listeners()
    {
        Assert.False(skins.IsSetAvailable(99));
        // The old outfit is taken off before the lookup can help: nothing is worn afterwards, yet
        // GetSkinID still answers 10.
        skins.SetSkinSet(99);
        Assert.Equal(1, changes);
        Assert.Equal(10, skins.GetSkinID());
        for (var i = 0; i < figure.transform.childCount; i++)
            Assert.False(figure.transform.GetChild(i).gameObject.activeSelf);
    }

    [Fact]
    public void Outfits_of_one_family_swap_their_parts_and_a_hiding_outfit_takes_the_base_mesh_away_until_the_next()
    {
        skins.SetSkinSet(11);
        Assert.True(partA2.activeSelf && bones.activeSelf);
        Assert.False(partA1.activeSelf);
        // Hiding affects the base mesh but not the other required part: Bones is still on.
        Assert.False(baseA.activeSelf);
        skins.SetSkinSet(10);
        Assert.True(partA1.activeSelf && baseA.activeSelf);
        Assert.False(partA2.activeSelf);
        // Whatever else hangs on the figure is switched off by a change unless a family requires it.
        Assert.False(loose.activeSelf);
        // One notice per SetSkinSet call, two calls in this test.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void The_rig_changes_only_with_the_family()
    {
        // Outfit 11 shares its family with 10, so the rig stays; 20 is in the other family and
        // brings rig B.
        skins.SetSkinSet(11);
        Assert.Same(rigA, Animator.avatar);
        skins.SetSkinSet(20);
        Assert.Same(rigB, Animator.avatar);
        Assert.True(baseB.activeSelf && partB1.activeSelf);
        Assert.False(baseA.activeSelf || partA2.activeSelf);
    }
}
