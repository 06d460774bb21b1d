using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The level's result screens: the success panel (the cup, the level's title, the coins and keys won and
/// the claim buttons) and the buttons of the failure panel's screens (continue after a video, try again,
/// skip after a video, back from a finished race). Each panel comes in and leaves by its own clip.
/// </summary>
public static class LevelEndPanels
{
    public const string SuccessName = "Success Panel";
    public const string CupIcon = "\u2605";
    public const string RetryIcon = "\u21BB";
    public const string VideoIcon = "\u25B6";

    public static readonly Vector2 CardSize = new(900f, 1180f);
    public static readonly Vector2 WideButton = new(700f, 150f);

    /// <summary>Builds both into <paramref name="parent"/> (the menu's safe area, over the game); answers the coin text.</summary>
    public static Text Build(Transform parent, TryAgainSelector failure)
    {
        AddFailureButtons(failure);
        return BuildSuccess(parent);
    }

    private static Text BuildSuccess(Transform parent)
    {
        var root = UIFactory.Image(SuccessName, parent, UiKit.Dim);
        root.rectTransform.Stretch();
        root.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = root;
        // Child order is what the runner reads: the cup first, the reward second.
        var cup = UiKit.Rounded("Cup", root.transform, UiKit.Gold, 150f);
        cup.raycastTarget = false;
        UiKit.Place(cup.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(300f, 300f), new Vector2(0f, 420f));
        var star = UIFactory.Text("Glyph", cup.transform, CupIcon, 220f, Color.white);
        star.rectTransform.Stretch();
        UiKit.GrowClip(cup.gameObject, LevelCreator.CupAnimationName, string.Empty, Vector3.Zero, new Vector3(1.25f, 1.25f, 1f));
        PanelClip.Out(cup.GetComponent<Animation>());

        var reward = new GameObject("Reward");
        reward.transform.SetParent(root.transform, false);
        reward.AddComponent<RectTransform>().Stretch();
        var card = UiKit.Rounded("Card", reward.transform, UiKit.Card);
        card.raycastTarget = false;
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(CardSize.X, 640f), new Vector2(0f, -170f));
        var coins = UIFactory.Text("Coins", reward.transform, "0", 110f, UiKit.Gold);
        coins.bold = true;
        UiKit.Place(coins.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(800f, 140f), new Vector2(0f, 30f));
        var keys = UIFactory.Text("Keys", reward.transform, string.Empty, 56f, Color.white);
        UiKit.Place(keys.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(800f, 80f), new Vector2(0f, -60f));
        var claim = UiKit.Button("Claim", reward.transform, Localization.GetUpper(Terms.ClaimReward), string.Empty, UiKit.Green, WideButton, 64f);
        UiKit.Place(claim.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), WideButton, new Vector2(0f, -200f));
        claim.onClick.AddListener(static () => HyperUIController.instance?.Claim());
        var twice = UiKit.Button("ClaimX2", reward.transform, Localization.GetUpper(Terms.ClaimDouble), VideoIcon, UiKit.Purple, WideButton, 56f);
        UiKit.Place(twice.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), WideButton, new Vector2(0f, -380f));
        twice.onClick.AddListener(static () => HyperUIController.instance?.ClaimX5());

        Title(root.transform, "Regular", string.Empty);
        // A won VS match or race: the win itself is the title.
        Title(root.transform, "Mode", Localization.GetUpper(Terms.YouWin));
        var pass = UIFactory.Text("Pass", root.transform, string.Empty, 48f, Color.white);
        UiKit.Place(pass.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(900f, 70f), new Vector2(0f, 130f));

        var clip = UiKit.PopClip(root.gameObject, "SuccessIn", "Reward", string.Empty, 0.7f, fromScale: 0f);
        UiKit.AlsoPop(clip, "Regular", fromScale: 0f);
        UiKit.AlsoPop(clip, "Mode", fromScale: 0f);
        PanelClip.Out(clip);
        return coins;
    }

    private static void Title(Transform parent, string name, string text)
    {
        var title = UIFactory.Text(name, parent, text, 96f, Color.white);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(1000f, 140f), new Vector2(0f, 220f));
    }

    /// <summary>The failure screens' buttons; the retry screen's countdown bar and no-thanks move down under its continue.</summary>
    private static void AddFailureButtons(TryAgainSelector failure)
    {
        var panel = failure.transform;
        if (panel.childCount < 3)
            return;
        var retry = panel.GetChild(0);
        var carryOn = Place(UiKit.Button("Continue", retry, Localization.GetUpper(Terms.ContinueLevel), VideoIcon, UiKit.Purple, WideButton, 60f), 0f);
        carryOn.onClick.AddListener(static () => HyperUIController.instance?.ShowRewardedForContinue());
        if (retry.Find("Retry")?.GetComponent<RectTransform>() is { } bar)
            bar.anchoredPosition = new Vector2(0f, -130f);
        if (retry.Find("NoThanks")?.GetComponent<RectTransform>() is { } noThanks)
            noThanks.anchoredPosition = new Vector2(0f, -290f);

        var tryAgain = panel.GetChild(1);
        var restart = Place(UiKit.Button("Restart", tryAgain, Localization.GetUpper(Terms.TryAgain), RetryIcon, UiKit.Green, WideButton, 60f), 0f);
        restart.onClick.AddListener(static () => HyperUIController.instance?.Restart());
        var skip = Place(UiKit.Button("Skip", tryAgain, Localization.GetUpper(Terms.SkipLevel), VideoIcon, UiKit.Purple, WideButton, 56f), -190f);
        skip.onClick.AddListener(static () => HyperUIController.instance?.ShowRewardedForSkipLevel());

        // The end of a race or a lost VS match: another one, or back to the menu through the mode's end.
        var raceEnd = panel.GetChild(2);
        var again = Place(UiKit.Button("PlayAgain", raceEnd, Localization.GetUpper(Terms.PlayAgain), RetryIcon, UiKit.Green, WideButton, 60f), 0f);
        again.onClick.AddListener(static () => HyperUIController.instance?.PlayAgainMode());
        var back = Place(UiKit.Button("Back", raceEnd, Localization.GetUpper(Terms.Menu), string.Empty, UiKit.Blue, WideButton, 60f), -190f);
        back.onClick.AddListener(static () => HyperUIController.instance?.Restart());

        var clip = UiKit.PopClip(failure.gameObject, "FailureIn", string.Empty, fromScale: 0f);
        PanelClip.Out(clip);
    }

    private static Button Place(Button button, float y)
    {
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), WideButton, new Vector2(0f, y));
        return button;
    }
}
