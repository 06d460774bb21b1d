/*
 * Checks the shadow sprites that BlobController lays under a target. The first tests build a lone
 * blob in a bare EngineHarness through the Blob helper; those that need the camera's shadow point
 * or the players use a StadiumFixture. The controller updates the sprite as frames run, so a test
 * moves the target, steps frames and then reads the position or the material's alpha. Timings
 * count in frames of 1/60 s.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Cameras;

/// <summary>Blob shadows: where they lie, how they fade with height and near the camera, and their life.</summary>
public sealed class BlobControllerTests
{
    /// <summary>
    /// Owner and target are separate objects, so a test can move the target without moving the
    /// controller. One frame has run by the time they are returned.
    /// </summary>
    private static (BlobController blob, Transform target) Blob(EngineHarness h, float alpha = 0.8f)
    {
        var owner = new GameObject("Owner");
        var target = new GameObject("Target").transform;
        var blob = BlobShadows.Under(owner, target, 0.5f, alpha);
        h.Frame();
        return (blob, target);
    }

    /// <summary>
    /// The fade is written to the colour of the renderer's material, so the opacity is read from
    /// there.
    /// </summary>
    private static float Alpha(BlobController blob) => blob.spriteRenderer!.sharedMaterial!.color.a;

    // The sprite lies 0.025 m up: a target 0.5 m high is 0.475 m above it, (1 − 0.475) × 1.1 = 0.5775 of the
    // alpha; from 1.025 m up (≈ 0.909 m above the fade's start at 1 − 1/1.1) nothing is left.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.5775f)]
    [InlineData(0.9f, 0.1375f)]
    [InlineData(1.03f, 0f)]
    [InlineData(3f, 0f)]
    public void The_shadow_fades_as_its_target_rises(float height, float share)
    {
        using var h = new EngineHarness();
        var (blob, target) = Blob(h);
        target.position = new Vector3(1.5f, height, -2f);
        h.Frame();
        // At 0.9 m the target is 0.875 m above the sprite: (1 - 0.875) x 1.1 = 0.1375. At height 0
        // the formula gives more than 1 and the share is held at 1.
        Assert.Equal(0.8f * share, Alpha(blob), 4);
        // The sprite takes x and z from the target but keeps its own height, and the turn of 90
        // degrees lays it flat.
        Assert.Equal(new Vector3(1.5f, 0.025f, -2f), blob.blob!.position);
        Assert.Equal(90f, blob.blob.eulerAngles.X, 2);
    }

    [Fact]
    public void The_sprite_leaves_its_owner_after_half_a_second_and_goes_with_it()
    {
        using var h = new EngineHarness();
        var (blob, _) = Blob(h);
        var sprite = blob.blobObj!;
        Assert.Same(blob.transform, sprite.transform.parent);
        Assert.Contains(blob, BlobController.instances);
        // Just past the half second after which the sprite is detached.
        h.AdvanceSeconds(0.55);
        Assert.Null(sprite.transform.parent);
        EngineObject.Destroy(blob.gameObject);
        h.Frame();
        Assert.DoesNotContain(blob, BlobController.instances);
        // The local variable still holds its reference, so this is true only through the engine's
        // own equality, which treats a destroyed object as null.
        Assert.True(sprite == null, "the detached sprite outlived its owner");
    }

    [Fact]
    public void A_disabled_blob_hides_its_sprite_and_shows_it_again_when_enabled()
    {
        using var h = new EngineHarness();
        var (blob, _) = Blob(h);
        // Once detached, the sprite is no child of the blob, so the blob itself has to switch the
        // renderer off and on. Both take effect without a frame.
        h.AdvanceSeconds(0.55);
        blob.enabled = false;
        Assert.False(blob.spriteRenderer!.enabled);
        blob.enabled = true;
        Assert.True(blob.spriteRenderer.enabled);
    }

    [Fact]
    public void Drawn_far_only_the_shadow_fades_out_near_the_camera_shadow_point_and_back_beyond_it()
    {
        using var f = new StadiumFixture();
        var point = MainController.instance!.cameraShadowOffset!;
        var (blob, target) = Blob(f.h, alpha: 0.6f);
        blob.drawFarOnly = true;
        blob.drawFarDistance = 3f;
        // On the ground the height fade leaves the full alpha, so only the distance to the point
        // counts.
        target.position = point.position with { Y = 0f };
        // The fade reads where the sprite lay last frame, so the first frame only takes it there.
        f.h.Frame();
        f.h.Frames(30);
        // A second to fade fully, at Δt per frame: after half a second 0.6 − 0.5 = 0.1 is left.
        Assert.Equal(0.1f, Alpha(blob), 2);
        // The 0.1 left is gone after about six more frames, and the alpha then stays at 0.
        f.h.Frames(30);
        Assert.Equal(0f, Alpha(blob), 4);
        // Ten metres to the side is beyond drawFarDistance, and cancelling the point's height
        // keeps the target on the ground.
        target.position = point.position + new Vector3(10f, -point.position.Y, 0f);
        f.h.Frames(60);
        // Regaining 0.6 takes about 36 of the 60 frames; the alpha stops at the blob's own value
        // instead of rising to 1.
        Assert.Equal(0.6f, Alpha(blob), 2);
    }

    [Fact]
    public void In_the_shooting_race_the_kicker_gets_his_shadow_back()
    {
        // The race mode is set through the fixture's callback, and no frame is run before the
        // check.
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        Assert.True(TeamPlayer.MainPlayer!.GetComponent<BlobController>()!.enabled);
    }

    [Fact]
    public void The_stadium_lays_a_shadow_under_every_figure_and_the_ball()
    {
        using var f = new StadiumFixture();
        f.h.AdvanceSeconds(0.6);
        Assert.NotNull(f.Ball.gameObject.GetComponent<BlobController>());
        foreach (var player in TeamPlayer.Players)
        {
            var blob = player.GetComponent<BlobController>();
            Assert.NotNull(blob);
            // A figure's shadow follows the spine bone, so it stays under the body when an
            // animation moves it away from the player's root.
            Assert.Equal(player.animator!.GetBoneTransform(HumanBodyBones.Spine), blob.target);
            Assert.Equal(BlobShadows.FigureAlpha, Alpha(blob), 3);
        }
    }
}
