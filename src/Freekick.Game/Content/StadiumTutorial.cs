using Freekick.Game.Core;

namespace Freekick.Game.Content;

/// <summary>
/// The shot tutorial overlay: a fingertip that draws a bending shot from the ball up to the goal, over and
/// over, bending to the right ("Tutorial_Draw") or, mirrored, to the left ("Tutorial_Draw_Mirror"). It waits
/// hidden under the match's tutorial interface until a tutorial shows it.
/// </summary>
public static class StadiumTutorial
{
    public const float FingerSize = 90f;

    /// <summary>Seconds of one stroke, and the pause before it starts again.</summary>
    public const float StrokeSeconds = 1.2f;

    public const float PauseSeconds = 0.5f;

    /// <summary>Where the stroke starts (at the ball) and ends (at the goal), in canvas units from the centre.</summary>
    public static readonly Vector2 StrokeStart = new(0f, -560f);

    public static readonly Vector2 StrokeEnd = new(0f, 120f);

    /// <summary>How far the stroke bows out to the side at its middle.</summary>
    public const float StrokeBend = 170f;

    public static readonly Color FingerColor = new(1f, 1f, 1f, 0.85f);

    public static void Build(MainController match, int sortingOrder)
    {
        var canvas = UIFactory.Canvas("Tutorial UI", sortingOrder);
        var finger = UIFactory.Image("Hand", canvas.transform, FingerColor);
        finger.raycastTarget = false;
        finger.cornerRadius = FingerSize * 0.5f;
        finger.rectTransform.sizeDelta = new Vector2(FingerSize, FingerSize);
        finger.rectTransform.anchoredPosition = StrokeStart;
        var tip = UIFactory.Image("Tip", finger.transform, new Color(1f, 0.84f, 0.3f, 1f));
        tip.raycastTarget = false;
        tip.cornerRadius = FingerSize * 0.2f;
        tip.rectTransform.sizeDelta = new Vector2(FingerSize * 0.4f, FingerSize * 0.4f);
        var animator = finger.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        finger.gameObject.SetActive(false);
        KeeperSaveGuide.Build(canvas.transform);
        canvas.gameObject.AddComponent<UI.HiddenUnderMenu>().canvas = canvas;
        match.tutorialUI = canvas.gameObject;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Shot tutorial");
        var machine = controller.AddLayer("Base").stateMachine;
        machine.defaultState = machine.AddState(RoundController.TutorialDrawState, Stroke(RoundController.TutorialDrawState, 1f));
        machine.AddState(RoundController.TutorialDrawMirrorState, Stroke(RoundController.TutorialDrawMirrorState, -1f));
        return controller;
    }

    /// <summary>The fingertip's path: up from the ball, bowing out to one side, then a pause at the goal.</summary>
    private static AnimationClip Stroke(string name, float side)
    {
        const int keys = 9;
        var x = new Keyframe[keys + 1];
        var y = new Keyframe[keys + 1];
        for (var i = 0; i < keys; i++)
        {
            var t = i / (float)(keys - 1);
            var at = Vector2.Lerp(StrokeStart, StrokeEnd, t);
            x[i] = new Keyframe(t * StrokeSeconds, at.X + side * StrokeBend * 4f * t * (1f - t));
            y[i] = new Keyframe(t * StrokeSeconds, at.Y);
        }
        x[keys] = new Keyframe(StrokeSeconds + PauseSeconds, StrokeEnd.X);
        y[keys] = new Keyframe(StrokeSeconds + PauseSeconds, StrokeEnd.Y);
        var clip = new AnimationClip(name) { wrapMode = WrapMode.Loop };
        clip.SetCurve("", typeof(RectTransform), "anchoredPosition.x", new AnimationCurve(CurveInterpolation.Smooth, x));
        clip.SetCurve("", typeof(RectTransform), "anchoredPosition.y", new AnimationCurve(CurveInterpolation.Smooth, y));
        return clip;
    }
}
