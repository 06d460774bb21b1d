using Freekick.Game.Keeper;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The keeper tutorial's guide under the match's tutorial panel: an arrow of dots standing low in the middle of the
/// view that the tutorial turns toward where the ball goes, pulsing ("Tutorial_Save") while the game waits
/// in slow motion for the flick, with a line under it that says what to do. It waits hidden until the tutorial shows it.
/// </summary>
public static class KeeperSaveGuide
{
    /// <summary>The arrow's foot: low in the middle of the view, where a flick starts.</summary>
    public static readonly Vector2 Foot = new(0f, -1920f / 6f);

    public const int ShaftDots = 6;
    public const float DotSize = 48f;

    public static readonly Color ArrowColor = new(1f, 0.84f, 0.3f, 0.95f);

    public const float PulseSeconds = 0.6f;

    /// <summary>The hint's card under the arrow's foot, clear of the practice count and of the menu button.</summary>
    public static readonly Vector2 HintSize = new(760f, 100f);
    public static readonly Vector2 HintPosition = new(0f, -170f);

    /// <summary>Adds the guide as the next child of the tutorial panel <paramref name="panel"/>.</summary>
    public static void Build(Transform panel)
    {
        var guide = new GameObject("Save Guide");
        guide.transform.SetParent(panel, false);
        var rect = guide.AddComponent<RectTransform>();
        rect.anchoredPosition = Foot;
        rect.sizeDelta = Vector2.Zero;
        var arrow = new GameObject("Arrow");
        arrow.transform.SetParent(guide.transform, false);
        arrow.AddComponent<RectTransform>().sizeDelta = Vector2.Zero;
        var dots = new RectTransform[ShaftDots + 2];
        for (var i = 0; i < dots.Length; i++)
        {
            // The shaft's dots grow toward the tip; the barb's match the last of them.
            var size = DotSize * (0.7f + 0.5f * MathF.Min(i, ShaftDots - 1) / (ShaftDots - 1));
            var dot = UIFactory.Image("Dot " + i, arrow.transform, ArrowColor);
            dot.raycastTarget = false;
            dot.cornerRadius = size * 0.5f;
            dot.rectTransform.sizeDelta = new Vector2(size, size);
            dots[i] = dot.rectTransform;
        }
        arrow.AddComponent<DotArrow>().dots = dots;
        BuildHint(guide.transform);
        var animator = guide.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        guide.SetActive(false);
    }

    private static void BuildHint(Transform guide)
    {
        var card = UiKit.Rounded("Hint", guide, new Color(UiKit.Ink.r, UiKit.Ink.g, UiKit.Ink.b, 0.8f), HintSize.Y * 0.5f);
        card.raycastTarget = false;
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), HintSize, HintPosition);
        var text = UIFactory.Text("Text", card.transform, Localization.GetUpper(Terms.SwipeToSave), 46f, Color.white);
        text.bold = true;
        text.raycastTarget = false;
        text.rectTransform.Stretch();
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Keeper tutorial");
        var machine = controller.AddLayer("Base").stateMachine;
        var clip = new AnimationClip(KeeperController.TutorialSaveState) { wrapMode = WrapMode.Loop };
        clip.SetScaleKeys("", CurveInterpolation.Smooth,
            (0f, Vector3.One), (PulseSeconds * 0.5f, Vector3.One * 1.12f), (PulseSeconds, Vector3.One));
        machine.defaultState = machine.AddState(KeeperController.TutorialSaveState, clip);
        return controller;
    }
}
