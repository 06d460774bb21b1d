using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const float GoalTextSize = 96f;

    /// <summary>Seconds the words take to rise and fade at speed 1.</summary>
    public const float GoalTextSeconds = 1.2f;

    /// <summary>
    /// The words over the goal mouth: they pop up, rise a little and fade, seen over the net from the spot.
    /// They start faded, so nothing shows until the hub plays them.
    /// </summary>
    private static void BuildGoalText(Transform parent, Fields f)
    {
        var root = new GameObject("Goal Text");
        root.transform.SetParent(parent, false);
        UiKit.Place(root.AddComponent<RectTransform>(), new Vector2(0.5f, 0.6f), new Vector2(1000f, 160f), Vector2.Zero);
        // A dark copy under the letters keeps them readable over the crowd and the net.
        var shadow = Letters(root.transform, "Shadow", new Color(0.02f, 0.03f, 0.08f, 0f));
        shadow.rectTransform.anchoredPosition = new Vector2(5f, -6f);
        var text = Letters(root.transform, "Text", new Color(1f, 1f, 1f, 0f));

        var clip = new AnimationClip(HyperUIController.GoalTextClip);
        clip.SetScaleKeys(string.Empty, CurveInterpolation.Smooth, (0f, new Vector3(0.4f, 0.4f, 1f)), (0.2f, new Vector3(1.12f, 1.12f, 1f)), (0.32f, Vector3.One));
        clip.SetCurve(string.Empty, typeof(RectTransform), "anchoredPosition.y", AnimationCurve.EaseInOut(0f, 0f, GoalTextSeconds, 90f));
        var fade = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(GoalTextSeconds * 0.6f, 1f), new Keyframe(GoalTextSeconds, 0f));
        clip.SetCurve("Text", typeof(Text), "color.a", fade);
        clip.SetCurve("Shadow", typeof(Text), "color.a", new AnimationCurve(new Keyframe(0f, 0.7f), new Keyframe(GoalTextSeconds * 0.6f, 0.7f), new Keyframe(GoalTextSeconds, 0f)));
        var animation = root.AddComponent<Animation>();
        animation.AddClip(clip, clip.name);
        animation.playAutomatically = false;
        f.goalText = text;
        f.goalTextClip = animation;
    }

    private static Text Letters(Transform parent, string name, Color color)
    {
        var text = UIFactory.Text(name, parent, string.Empty, GoalTextSize, color);
        text.bold = true;
        text.wrap = false;
        text.raycastTarget = false;
        text.rectTransform.Stretch();
        return text;
    }
}
