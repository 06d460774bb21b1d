namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    public const string GoalTextClip = "UI_Goal";

    /// <summary>The words that rise over the goal mouth, and the clip that pops them up and lets them fade.</summary>
    public Text? goalUIText;
    public Animation? goalUIAnim;

    /// <summary>Shows <paramref name="text"/> in <paramref name="colour"/> over the goal and plays its clip at <paramref name="speed"/>.</summary>
    public void ShowWorldPositionUI(string text, Color colour, float speed)
    {
        if (goalUIText != null)
        {
            goalUIText.text = text;
            goalUIText.color = colour;
            // Its shadow, when it has one, spells the same words.
            if (goalUIText.transform.parent?.Find("Shadow")?.GetComponent<Text>() is { } shadow)
                shadow.text = text;
        }
        if (goalUIAnim?[GoalTextClip] is not { } state)
            return;
        goalUIAnim.Stop();
        state.speed = speed;
        state.time = 0f;
        goalUIAnim.Play(GoalTextClip);
    }
}
