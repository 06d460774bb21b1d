/*
 * Builds the race's canvas and hands its pieces to the ShootingRace: the name plate, the progress
 * track with its marker and score plate, and four point pop-ups. BuildInterface runs the other
 * builders in turn and returns the canvas transform, on which the bubble's sign is hung later.
 * Each builder makes the objects, wires them into a component and leaves them switched off, so
 * nothing shows until other code turns it on. Clips address children by path, so object names such
 * as "Body/Bar/Fill" are part of the wiring.
 */
using Freekick.Game.Race;

namespace Freekick.Game.Content;

public static partial class RaceContent
{
    /// <summary>Over the game's widgets and captions' plate, under the menus.</summary>
    public const int CanvasSortingOrder = 96;

    /// <summary>
    /// The name and bar widths derive from this: 330 − 66 − 30 = 234 for the name and 330 − 32 =
    /// 298 for the bar.
    /// </summary>
    public static readonly Vector2 LabelSize = new(330f, 92f);
    public static readonly Vector2 FlagSize = new(66f, 44f);
    public const float LabelFont = 40f;

    /// <summary>The progress track across the top of the view, under the top bar.</summary>
    public const float TrackHalfWidth = 440f;

    /// <summary>
    /// Measured down from the top edge of the canvas; the score plate takes its own height from it
    /// too.
    /// </summary>
    public const float TrackTop = 405f;
    public static readonly Vector2 MarkerSize = new(120f, 70f);

    /// <summary>The user's step and points, in a plate under the track.</summary>
    public static readonly Vector2 ScoreSize = new(640f, 84f);

    public static readonly Color PlateColor = new(0.04f, 0.06f, 0.14f, 0.82f);
    public static readonly Color BarBack = new(1f, 1f, 1f, 0.18f);
    public static readonly Color BarFill = new(1f, 0.82f, 0.25f);

    /// <summary>The name plate's own clip, played when a step is done.</summary>
    public const string StepDoneClip = "StepDone";

    private static Transform BuildInterface(ShootingRace race)
    {
        var canvas = UIFactory.Canvas("Race Canvas", CanvasSortingOrder);
        canvas.gameObject.AddComponent<UI.HiddenUnderMenu>().canvas = canvas;
        // The plates get a full-size parent of their own, so they stay grouped apart from the
        // track and the pop-up texts.
        var labels = new GameObject("Race Labels");
        labels.transform.SetParent(canvas.transform, false);
        labels.AddComponent<RectTransform>().Stretch();
        race.userNameUI = BuildLabel(labels.transform);
        race.userIndicatorUI = BuildTrack(canvas.transform);
        race._80p = PointPopUp("80p", "+80", canvas.transform);
        race._40p = PointPopUp("40p", "+40", canvas.transform);
        race._20p = PointPopUp("20p", "+20", canvas.transform);
        race._10p = PointPopUp("10p", "+10", canvas.transform);
        return canvas.transform;
    }

    /// <summary>A plate with the flag, the name and, under them, the step's bar; it pulses while the step is open.</summary>
    private static ShootingRaceUI BuildLabel(Transform parent)
    {
        var root = new GameObject("Race Label");
        root.transform.SetParent(parent, false);
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = LabelSize;
        // Everything visible hangs on Body. The step-done clip scales Body, which leaves the
        // root's own transform free for whoever positions the plate through selfTransform.
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        body.AddComponent<RectTransform>().Stretch();
        var plate = UiKit.Rounded("Plate", body.transform, PlateColor, 22f);
        plate.raycastTarget = false;
        plate.rectTransform.Stretch();
        // The flag's centre is 16 + 33 = 49 from the left edge, so it covers 16 to 82.
        var flag = Flag(body.transform, new Vector2(0f, 0.5f), new Vector2(16f + FlagSize.X * 0.5f, 10f));
        var name = UIFactory.Text("Name", body.transform, string.Empty, LabelFont, Color.white);
        name.bold = true;
        name.wrap = false;
        // Centred 39 right of the middle, the 234 wide name covers 87 to 321 of the plate's 330,
        // just clear of the flag.
        UiKit.Place(name.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(LabelSize.X - FlagSize.X - 30f, 56f), new Vector2(FlagSize.X * 0.5f + 6f, 10f));
        var back = UiKit.Rounded("Bar", body.transform, BarBack, 6f);
        back.raycastTarget = false;
        UiKit.Place(back.rectTransform, new Vector2(0.5f, 0f), new Vector2(LabelSize.X - 32f, 12f), new Vector2(0f, 16f));
        var fill = UiKit.Rounded("Fill", back.transform, BarFill, 6f);
        fill.raycastTarget = false;
        // The fill is pinned to the bar's left edge at the bar's full width, and its x scale is
        // the progress: 0 is empty, 0.25 shows 74.5 of 298, 1 is full. The width must stay equal
        // to the bar's, or a scale of 1 no longer fills it.
        fill.rectTransform.anchorMin = Vector2.Zero;
        fill.rectTransform.anchorMax = new Vector2(0f, 1f);
        fill.rectTransform.pivot = new Vector2(0f, 0.5f);
        fill.rectTransform.sizeDelta = new Vector2(LabelSize.X - 32f, 0f);
        fill.transform.localScale = new Vector3(0f, 1f, 1f);
        var label = root.AddComponent<ShootingRaceUI>();
        label.selfTransform = rect;
        label.body = body;
        label.flagImage = flag;
        label.nameText = name;
        label.fillTransform = fill.transform;
        label.userNameColor = BarFill;
        // The loop ends on the scale it starts with, so it repeats without a jump. Only the height
        // grows, which keeps the bar's length readable as progress.
        var pulse = new AnimationClip(ShootingRaceUI.StepIdleClip) { wrapMode = WrapMode.Loop };
        pulse.SetScaleKeys("Body/Bar", CurveInterpolation.Smooth, (0f, Vector3.One), (0.45f, new Vector3(1f, 1.35f, 1f)), (0.9f, Vector3.One));
        // A step done: the plate jumps and settles, the full bar flashes white.
        var done = new AnimationClip(StepDoneClip);
        done.SetScaleKeys("Body", CurveInterpolation.Smooth, (0f, Vector3.One), (0.12f, Vector3.One * 1.25f), (0.3f, Vector3.One * 0.95f), (0.45f, Vector3.One));
        // Only green and blue are animated, because the red of BarFill is already 1: raising 0.82
        // and 0.25 to 1 gives white. A fill colour with less red would need a third curve.
        done.SetCurve("Body/Bar/Fill", typeof(Image), "color.g", new AnimationCurve(CurveInterpolation.Smooth, new(0f, BarFill.g), new(0.12f, 1f), new(0.45f, BarFill.g)));
        done.SetCurve("Body/Bar/Fill", typeof(Image), "color.b", new AnimationCurve(CurveInterpolation.Smooth, new(0f, BarFill.b), new(0.12f, 1f), new(0.45f, BarFill.b)));
        var animation = root.AddComponent<Animation>();
        animation.AddClip(pulse, pulse.name);
        animation.AddClip(done, done.name);
        // Step done is the default clip, so the pulse has to be asked for by its name.
        animation.clip = done;
        animation.playAutomatically = false;
        label.animator = animation;
        root.SetActive(false);
        return label;
    }

    /// <summary>
    /// Adds a FlagImage of the common size without choosing a country; the caller passes it to the
    /// component that will own it.
    /// </summary>
    private static FlagImage Flag(Transform parent, Vector2 anchor, Vector2 position)
    {
        var go = new GameObject("Flag");
        go.transform.SetParent(parent, false);
        UiKit.Place(go.AddComponent<RectTransform>(), anchor, FlagSize, position);
        return go.AddComponent<FlagImage>();
    }

    /// <summary>The track (shown by the race) with the user's marker on it: a flag over a pin and the name.</summary>
    private static ShootingRacePlayerIndicator BuildTrack(Transform canvas)
    {
        var root = new GameObject("Race Track");
        root.transform.SetParent(canvas, false);
        root.AddComponent<RectTransform>().Stretch();
        var track = UiKit.Rounded("Track", root.transform, PlateColor, 14f);
        track.raycastTarget = false;
        // The plate is 880 + 60 = 940 wide, which leaves 30 beyond the marker's starting point at
        // −440.
        UiKit.Place(track.rectTransform, new Vector2(0.5f, 1f), new Vector2(TrackHalfWidth * 2f + 60f, 28f), new Vector2(0f, -TrackTop));
        var finish = UiKit.Rounded("Finish", track.transform, BarFill, 6f);
        finish.raycastTarget = false;
        // The post's centre is at 470 − 22 = 448 from the middle and it is 16 wide, so its near
        // edge lies exactly at TrackHalfWidth.
        UiKit.Place(finish.rectTransform, new Vector2(1f, 0.5f), new Vector2(16f, 44f), new Vector2(-22f, 0f));
        var marker = new GameObject("Marker");
        marker.transform.SetParent(track.transform, false);
        var rect = marker.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        // With the pivot at the bottom, the marker's position is that of the pin's foot, on the
        // track's centre line.
        rect.pivot = new Vector2(0.5f, 0f);
        rect.sizeDelta = MarkerSize;
        rect.anchoredPosition = new Vector2(-TrackHalfWidth, 0f);
        var pin = UiKit.Rounded("Pin", marker.transform, Color.white, 3f);
        pin.raycastTarget = false;
        pin.rectTransform.anchorMin = new Vector2(0.5f, 0f);
        pin.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        pin.rectTransform.pivot = new Vector2(0.5f, 0f);
        // The pin stretches with the marker less the flag's height: 70 − 44 = 26, which ends right
        // under the flag.
        pin.rectTransform.sizeDelta = new Vector2(6f, -FlagSize.Y);
        var flag = Flag(marker.transform, new Vector2(0.5f, 1f), new Vector2(0f, -FlagSize.Y * 0.5f));
        // The name beside the flag: markers level with each other stand a flag's height apart, so each
        // name has a row of its own.
        var name = UIFactory.Text("Name", marker.transform, string.Empty, 30f, Color.white);
        name.bold = true;
        name.wrap = false;
        name.raycastTarget = false;
        name.alignment = TextAnchor.MiddleLeft;
        name.rectTransform.pivot = new Vector2(0f, 0.5f);
        UiKit.Place(name.rectTransform, new Vector2(0.5f, 1f), new Vector2(240f, FlagSize.Y), new Vector2(FlagSize.X * 0.5f + 8f, -FlagSize.Y * 0.5f));
        // The score hangs on the track's root, so switching the track off hides it as well.
        BuildScore(root.transform);
        var indicator = marker.AddComponent<ShootingRacePlayerIndicator>();
        // Has to match the marker's anchored x set above, or the marker starts from a different
        // place than the indicator counts from.
        indicator.beginPosX = -TrackHalfWidth;
        indicator.rectTransform = rect;
        indicator.userName = name;
        indicator.userFlag = flag;
        indicator.pin = pin;
        indicator.userColor = BarFill;
        // The track shows who leads by the flags; the racers' names are over their heads already.
        indicator.racerNamesShown = false;
        root.SetActive(false);
        return indicator;
    }

    /// <summary>The user's step (white) and points toward it (gold) in a plate under the middle of the track.</summary>
    private static void BuildScore(Transform track)
    {
        var plate = UiKit.Rounded("Race Score", track, PlateColor, ScoreSize.Y * 0.5f);
        plate.raycastTarget = false;
        // The centre is 405 + 36 + 42 = 483 down, so the plate's top is at 441, 22 below the
        // track's lower edge at 419.
        UiKit.Place(plate.rectTransform, new Vector2(0.5f, 1f), ScoreSize, new Vector2(0f, -(TrackTop + 36f + ScoreSize.Y * 0.5f)));
        // Each text gets 320 − 36 = 284: the step covers 36 to 320 and the points 320 to 604, so
        // they meet in the middle without overlapping.
        var half = new Vector2(ScoreSize.X * 0.5f - 36f, ScoreSize.Y);
        var step = UIFactory.Text("Step", plate.transform, string.Empty, 40f, Color.white, TextAnchor.MiddleLeft);
        step.bold = true;
        step.wrap = false;
        UiKit.Place(step.rectTransform, new Vector2(0f, 0.5f), half, new Vector2(36f + half.X * 0.5f, 0f));
        var points = UIFactory.Text("Points", plate.transform, string.Empty, 48f, BarFill, TextAnchor.MiddleRight);
        points.bold = true;
        points.wrap = false;
        // Wrapping is off, so a long points text shrinks from 48 towards 30 to stay within its
        // half.
        points.resizeTextForBestFit = true;
        points.resizeTextMinSize = 30f;
        UiKit.Place(points.rectTransform, new Vector2(1f, 0.5f), half, new Vector2(-36f - half.X * 0.5f, 0f));
        // The component sits on the track's root and not on the plate, so it stays active while
        // the plate is hidden. The score therefore shows only when both the root and the plate are
        // on.
        var score = track.gameObject.AddComponent<RaceScoreUI>();
        score.plate = plate.gameObject;
        plate.gameObject.SetActive(false);
        score.step = step;
        score.points = points;
    }

    /// <summary>A "+N" that rises and fades where a target was hit: a world point whose anchor the clip lifts, and its text.</summary>
    private static GameObject PointPopUp(string name, string text, Transform canvas)
    {
        // The point has no parent and stands apart from the race's root. The clip moves only the
        // anchor inside it, so the point can be put at any hit position and the rise of 0.9 starts
        // from there.
        var point = new GameObject(name);
        var anchor = new GameObject("Anchor");
        anchor.transform.SetParent(point.transform, false);
        anchor.transform.localScale = Vector3.Zero;
        var label = UIFactory.Text(name + " Text", canvas, text, 96f, BarFill);
        label.bold = true;
        label.wrap = false;
        label.rectTransform.sizeDelta = new Vector2(300f, 120f);
        label.gameObject.SetActive(false);
        anchor.AddComponent<WorldLabel>().label = label.rectTransform;
        var run = new AnimationClip(ShootingRace.PointPopUpClip);
        run.SetPositionKeys("", CurveInterpolation.Smooth, (0f, Vector3.Zero), (0.9f, new Vector3(0f, 0.9f, 0f)));
        // Grows to 1.25, settles at 1 by 0.3 s, holds until 0.75 s and shrinks to nothing as the
        // rise ends, so the anchor is back at its initial zero scale.
        run.SetScaleKeys("", CurveInterpolation.Smooth, (0f, Vector3.Zero), (0.15f, Vector3.One * 1.25f), (0.3f, Vector3.One), (0.75f, Vector3.One), (0.9f, Vector3.Zero));
        var animation = anchor.AddComponent<Animation>();
        animation.AddClip(run, run.name);
        animation.playAutomatically = false;
        point.SetActive(false);
        return point;
    }
}
