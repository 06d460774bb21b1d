/*
 * Checks the crowd that the stadium fixture builds: how many fans there are, how few meshes they
 * share, and how AnimateCrowd toggles their materials. The toggle returns true when the bobbing
 * looks go on and false when the still ones return, so the second test calls it twice on one
 * crowd.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The crowd in the stands and its look switch.</summary>
public sealed class CrowdAnimationTests
{
    [Fact]
    public void The_stands_hold_hundreds_of_seated_fans_built_from_two_shared_meshes_as_scenery()
    {
        using var f = new StadiumFixture();
        var crowd = EngineObject.FindObjectOfType<CrowdAnimation>()!;
        // Each fan has two renderers, so 500 to 800 fans means at least 1000 renderers.
        Assert.InRange(crowd.crowdRenderers.Length / 2, 500, 800);
        var meshes = new HashSet<Mesh>();
        foreach (var renderer in crowd.crowdRenderers)
        {
            var mesh = (MeshRenderer)renderer;
            Assert.True(mesh.isStatic, $"{renderer.gameObject.name} is not marked as scenery");
            meshes.Add(mesh.mesh!);
        }
        Assert.Equal(2, meshes.Count);
    }

    [Fact]
    public void Animating_the_crowd_swaps_every_look_for_its_bobbing_twin_and_back()
    {
        using var f = new StadiumFixture();
        var crowd = EngineObject.FindObjectOfType<CrowdAnimation>()!;
        var before = Array.ConvertAll(crowd.crowdRenderers, r => r.sharedMaterial!);
        Assert.True(crowd.AnimateCrowd());
        for (var i = 0; i < before.Length; i++)
        {
            var look = crowd.crowdRenderers[i].sharedMaterial!;
            Assert.NotSame(before[i], look);
            Assert.Equal(before[i].color, look.color);
            Assert.Equal(CrowdAnimation.Bob, look.GetFloat(Material.AnimationScaleProperty));
            // The still material must keep a scale of 0: the swap has to use a second material,
            // not alter the shared one.
            Assert.Equal(0f, before[i].GetFloat(Material.AnimationScaleProperty));
        }
        Assert.False(crowd.AnimateCrowd());
        for (var i = 0; i < before.Length; i++)
            Assert.Same(before[i], crowd.crowdRenderers[i].sharedMaterial);
    }
}
