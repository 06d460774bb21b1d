using Freekick.Desktop.View;
using Freekick.Game.Core;
using Freekick.Tests.Game;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

/// <summary>The portrait view fitted into windows of every shape, and the mouse mapped onto it.</summary>
public sealed class ViewFitTests
{
    public static TheoryData<int, int, int, int, int, int> Windows => new()
    {
        // window, then the view: left, top, width, height
        { 1920, 1080, 656, 0, 608, 1080 },   // a landscape monitor in fullscreen: bars left and right
        { 1400, 1400, 306, 0, 788, 1400 },   // a square window
        { 720, 1280, 0, 0, 720, 1280 },      // the default portrait window: no bars
        { 1080, 2400, 0, 240, 1080, 1920 },  // a phone taller than 9 : 16: bars above and below
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_view_is_the_largest_centred_nine_by_sixteen_rectangle(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new ViewFit(x, y, vw, vh), ViewFit.For(w, h));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Window_points_map_onto_the_view_exactly(int w, int h, int x, int y, int vw, int vh)
    {
        var fit = ViewFit.For(w, h);
        // The view's top-left pixel corner is the engine's (0, height); its bottom-right is (width, 0).
        Assert.Equal(new Vector2(0f, vh), fit.WindowToView(new Vector2(x, y)));
        Assert.Equal(new Vector2(vw, 0f), fit.WindowToView(new Vector2(x + vw, y + vh)));
        Assert.Equal(new Vector2(vw * 0.5f, vh * 0.5f), fit.WindowToView(new Vector2(w * 0.5f, h * 0.5f)));
        var inside = new Vector2(x + vw * 0.3f, y + vh * 0.8f);
        Assert.Equal(inside, fit.ViewToWindow(fit.WindowToView(inside)));
        // A finger on a bar is held at the view's nearest edge.
        Assert.Equal(new Vector2(0f, vh * 0.5f), fit.WindowToView(new Vector2(0f, h * 0.5f)));
        Assert.Equal(new Vector2(vw * 0.5f, 0f), fit.WindowToView(new Vector2(w * 0.5f, h)));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1400, 1400)]
    [InlineData(720, 1280)]
    public void A_shot_drawn_in_the_window_goes_where_it_was_drawn(int w, int h)
    {
        var fit = ViewFit.For(w, h);
        using var harness = new EngineHarness(seed: 1);
        StadiumFixture.Load(harness, frames: 1, fit.Width, fit.Height);
        var match = MainController.instance!;
        var ball = fit.ViewToWindow(StadiumFixture.ToScreen(match.userBall.transform.position));
        var corner = fit.ViewToWindow(StadiumFixture.ToScreen(TopRight));
        // The finger moves in window pixels, as the host reads the mouse; the host maps each sample.
        var path = new Vector2[12];
        for (var i = 0; i < path.Length; i++)
            path[i] = fit.WindowToView(Vector2.Lerp(ball, corner, i / (path.Length - 1f)));
        harness.SwipePath(path);

        var shooter = match.shooterController;
        Assert.True(shooter.shootSet);
        Assert.Equal(TopRight.X, shooter.ShootTarget.X, 1);
        Assert.Equal(TopRight.Y, shooter.ShootTarget.Y, 1);
    }

    private static readonly Vector3 TopRight = new(2.6f, 1.9f, 52.4f);
}
