/*
 * Checks how a level-of-detail group claims the renderers beneath it, when
 * RenderRegistry.lodGroups lists it, and how it measures the height of its box on screen. Each
 * test opens an EngineHarness before it creates objects and holds it until the test ends.
 * Ownership is read from the renderer's side through lodGroup, after changes to the hierarchy. The
 * height tests compare ScreenHeight with the camera's own projection, then try the case where the
 * distance is zero.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

public sealed class LODGroupTests
{
    /// <summary>
    /// The piece is never handed to a group: parenting alone decides what lodGroup finds. Passing
    /// false to SetParent keeps the local pose, so the piece sits exactly on its parent.
    /// </summary>
    private static MeshRenderer Piece(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().mesh = SharedMeshes.Cube();
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void A_renderer_belongs_to_the_nearest_group_above_it_and_finds_another_after_a_move_or_a_switch_off()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var outer = figure.AddComponent<LODGroup>();
        var hips = new GameObject("Hips").transform;
        hips.SetParent(figure.transform, false);
        var leg = Piece("Leg", hips);
        Assert.Same(outer, leg.lodGroup);

        var prop = new GameObject("Prop");
        var inner = prop.AddComponent<LODGroup>();
        prop.transform.SetParent(hips, false);
        var flag = Piece("Flag", prop.transform);
        Assert.Same(inner, flag.lodGroup); // the nearest group holds it, not the figure's

        // The off-and-on cycle takes the flag through deactivation and activation after the group
        // was disabled, so the check covers the answer on re-entry and not just one held from
        // before.
        inner.enabled = false;
        prop.SetActive(false);
        prop.SetActive(true);
        Assert.Same(inner, flag.lodGroup); // a switched-off group still owns its pieces (they are then drawn as pieces)

        // The prop stays under the hips, but the flag returns beside it and not below it, so the
        // next group upward is the figure's.
        flag.transform.SetParent(null, true);
        Assert.Null(flag.lodGroup);
        flag.transform.SetParent(hips, true);
        Assert.Same(outer, flag.lodGroup);
    }

    [Fact]
    public void Groups_are_listed_for_the_host_only_while_active()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var group = figure.AddComponent<LODGroup>();
        Assert.Contains(group, RenderRegistry.lodGroups);
        figure.SetActive(false);
        Assert.DoesNotContain(group, RenderRegistry.lodGroups);
        figure.SetActive(true);
        Assert.Contains(group, RenderRegistry.lodGroups);
        // No anchor is set here, so the local centre is read in the figure's own space.
        Assert.Equal(figure.transform.TransformPoint(group.localCenter), group.worldCenter);
    }

    // A figure of the host's kind: its box rides on the hips, and the figure may be scaled.
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(25f, 1f)]
    [InlineData(10f, 2f)]
    [InlineData(4f, 0.5f)]
    public void Screen_height_is_what_the_camera_shows_of_the_box(float distance, float scale)
    {
        using var h = new EngineHarness();
        Screen.Configure(720, 1280);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var figure = new GameObject("Figure");
        figure.transform.localScale = Vector3.One * scale;
        var hips = new GameObject("Hips").transform;
        hips.SetParent(figure.transform, false);
        // The offset is local, so the figure's scale stretches it: at scale 2 the hips stand 1.9
        // above the root, which the figure's lowered position cancels to put the box centre at
        // height 0.
        hips.localPosition = new Vector3(0f, 0.95f, 0f);
        var group = figure.AddComponent<LODGroup>();
        group.anchor = hips;
        group.localCenter = Vector3.Zero;
        group.size = new Vector3(1f, 2f, 1f);
        // The box's centre straight ahead of the camera, so its top and bottom are at that distance.
        figure.transform.position = new Vector3(0f, -0.95f * scale, distance);

        // The size is local too: a height of 2 at scale 2 gives a half height of 2 world units.
        var half = Vector3.UnitY * (group.size.Y * 0.5f * scale);
        var shown = MathF.Abs(camera.WorldToScreenPoint(group.worldCenter + half).Y - camera.WorldToScreenPoint(group.worldCenter - half).Y);
        // Focal length in pixels: half the screen height over the tangent of half the view angle,
        // with PI / 360 halving the angle and turning it to radians in one step. At 60° this would
        // be 640 / 0.577, about 1109, so a box 2 high at distance 10 shows about 222 pixels. The
        // comparison allows half a pixel.
        var focal = Screen.height * 0.5f / MathF.Tan(camera.fieldOfView * (MathF.PI / 360f));
        Assert.Equal(shown, group.ScreenHeight(camera.transform.position, focal), 0.5f);
    }

    [Fact]
    public void A_box_with_the_eye_at_its_centre_is_taller_than_any_limit()
    {
        using var h = new EngineHarness();
        var group = new GameObject("Figure").AddComponent<LODGroup>();
        // Height divides by distance, which is zero here; the result must be infinity and not NaN,
        // because NaN compares false with every limit.
        Assert.Equal(float.PositiveInfinity, group.ScreenHeight(group.worldCenter, 1000f));
    }
}
