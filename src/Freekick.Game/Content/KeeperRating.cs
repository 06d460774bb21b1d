using Freekick.Game.Keeper;

namespace Freekick.Game.Content;

/// <summary>
/// The player keeper's rating of each flick ("AMAZING!", "GREAT!", "TOO LATE!", "TOO EARLY!"): big letters
/// on a dark plate high in the middle of the view, where the sky and the stands are behind them, so green and
/// red both stand out. It pops in, holds a moment and fades; a miss without a message shows nothing.
/// </summary>
public static class KeeperRating
{
    public const float FontSize = 104f;

    public static readonly Vector2 PlateSize = new(760f, 170f);

    /// <summary>Above the middle of the view, clear of the keeper and of the result caption.</summary>
    public static readonly Vector2 Position = new(0f, 140f);

    public static readonly Color PlateColor = new(0.06f, 0.08f, 0.16f, 0.82f);

    public const float PopSeconds = 0.22f;
    public const float HoldSeconds = 1.1f;
    public const float FadeSeconds = 0.3f;

    /// <summary>Builds the rating on its own canvas and hands it to the keeper; the shot captions lie above it.</summary>
    public static void Build(KeeperController keeper, int sortingOrder)
    {
        var canvas = UIFactory.Canvas("Keeper Rating Canvas", sortingOrder);
        var plate = UIFactory.Image("Keeper Rating", canvas.transform, PlateColor with { a = 0f });
        plate.raycastTarget = false;
        plate.cornerRadius = PlateSize.Y * 0.3f;
        plate.rectTransform.sizeDelta = PlateSize;
        plate.rectTransform.anchoredPosition = Position;
        var text = UIFactory.Text("Rating Text", plate.transform, "", FontSize, KeeperController.SaveColor with { a = 0f });
        text.bold = true;
        text.wrap = false;
        text.rectTransform.Stretch();
        var animation = plate.gameObject.AddComponent<Animation>();
        animation.clip = Pop();
        animation.playAutomatically = false;
        keeper.tooSoonOrLateText = text;
    }

    // Swells in past its size and settles, holds, then plate and letters fade together.
    private static AnimationClip Pop()
    {
        var clip = new AnimationClip("Keeper Rating Pop");
        var end = PopSeconds + HoldSeconds;
        clip.SetScaleKeys("", CurveInterpolation.Smooth,
            (0f, Vector3.One * 0.4f), (PopSeconds * 0.6f, Vector3.One * 1.15f), (PopSeconds, Vector3.One));
        clip.SetCurve("", typeof(Image), "color.a", new AnimationCurve(CurveInterpolation.Linear,
            new Keyframe(0f, PlateColor.a), new Keyframe(end, PlateColor.a), new Keyframe(end + FadeSeconds, 0f)));
        clip.SetCurve("Rating Text", typeof(Text), "color.a", new AnimationCurve(CurveInterpolation.Linear,
            new Keyframe(0f, 1f), new Keyframe(end, 1f), new Keyframe(end + FadeSeconds, 0f)));
        return clip;
    }
}
