using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The stadium's round flow: the round controller with the ball's fixed spot and the spot marker, the
/// practice play (free kicks from random spots with a wall), slow motion, the turf patch under the ball, the
/// caption of each shot's result, the practice count, the versus badges and the shot tutorial's drawing
/// hand, and the camera fade that darkens the view between shots; the reset into the next round runs when it
/// is dark.
/// </summary>
public static class StadiumRound
{
    public const string FadeClipName = "CamFade";

    /// <summary>Seconds to darken the view, and when the dark view starts the next round.</summary>
    public const float FadeOutSeconds = 0.25f;

    public const float FadeInSeconds = 0.3f;

    /// <summary>Above every other canvas of the match.</summary>
    public const int FadeSortingOrder = 100;

    private const string AlphaProperty = "color.a";

    /// <summary>Builds the round controller and the fade; the fade becomes the match's camera fade.</summary>
    public static RoundController Build(MainController match, Vector3 ballSpot, Color? turfPatch)
    {
        var round = new GameObject("Round Controller").AddComponent<RoundController>();
        var spot = new GameObject("Ball Spot").transform;
        spot.position = ballSpot;
        round.shooterPositionTransform = spot;
        round.shootLocation = new GameObject("Shoot Location").transform;
        round.shootLocation.position = ballSpot;
        round.gameObject.AddComponent<PracticeMatch>();
        round.gameObject.AddComponent<TimeController>();
        // Hard ground (sand, asphalt, boards) gets no patch of fresh turf under the ball.
        if (turfPatch is { } patch)
        {
            match.grassMesh = BuildTurfPatch(patch);
            match.grassMeshHeightOffset = TurfPatchHeight;
        }
        match.camFadeAnimation = BuildFade();
        round.gameObject.AddComponent<ShotResultCaption>();
        if (GameObject.FindWithTag(Camera.MainCameraTag) is { } camera)
            ResultWords.Build(camera.transform);
        StadiumBadges.Build(FadeSortingOrder - 2);
        StadiumTutorial.Build(match, FadeSortingOrder - 4);
        return round;
    }

    /// <summary>The patch of fresh turf laid under the ball: a little brighter than the pitch, just above it.</summary>
    public static readonly Vector2 TurfPatchSize = new(0.9f, 1.4f);

    /// <summary>
    /// The offset from the ball's spot (the ball's centre) down to just above the pitch's lines, so the patch lies
    /// under the ball instead of cutting through it, and a spot on a line still shows its patch.
    /// </summary>
    public const float TurfPatchHeight = 0.012f - HyperStadium.BallRadius;

    private static GameObject BuildTurfPatch(Color color)
    {
        var patch = HyperStadium.Solid("Turf Patch", PrimitiveMeshes.Plane(TurfPatchSize.X, TurfPatchSize.Y), color, Vector3.Zero);
        patch.gameObject.SetActive(false);
        return patch.gameObject;
    }

    private static Animation BuildFade()
    {
        var canvas = UIFactory.Canvas("Fade Canvas", FadeSortingOrder);
        var veil = UIFactory.Image("Fade", canvas.transform, new Color(0f, 0f, 0f, 0f));
        veil.raycastTarget = false;
        veil.rectTransform.Stretch();
        var clip = new AnimationClip(FadeClipName);
        clip.SetCurve("", typeof(Image), AlphaProperty, new AnimationCurve(CurveInterpolation.Linear,
            new Keyframe(0f, 0f), new Keyframe(FadeOutSeconds, 1f), new Keyframe(FadeOutSeconds + FadeInSeconds, 0f)));
        // The dark moment is when the ball and the players are put back; AnimEventTransfer relays it.
        clip.AddEvent(new AnimationEvent(FadeOutSeconds, "Reset"));
        var animation = veil.gameObject.AddComponent<Animation>();
        animation.clip = clip;
        animation.playAutomatically = false;
        var relay = veil.gameObject.AddComponent<AnimEventTransfer>();
        relay.beepSound = StockSounds.beep;
        relay.whistleSound = StockSounds.whistle;
        return animation;
    }
}
