namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    public Animation? multiplayerAnim;
    public Animation? findOppAnim;
    public Animation? btLocalAnim;

    /// <summary>The panel played last and which way: 1 forward (in), −1 backward (out).</summary>
    public Animation? lastPlayedNormalAnim;
    public Animation? lastPlayedReverseAnim;
    public int lastDirection = 1;

    /// <summary>Brings a panel in; a panel already coming in is left to finish.</summary>
    public void PlayNormalAnim(Animation? anim)
    {
        if (anim == null || anim == lastPlayedNormalAnim && lastDirection == 1)
            return;
        lastPlayedNormalAnim = anim;
        lastDirection = 1;
        PanelClip.Forward(anim);
    }

    /// <summary>Takes a panel out; a panel already leaving is left to finish.</summary>
    public void PlayReverseAnim(Animation? anim)
    {
        if (anim == null || anim == lastPlayedReverseAnim && lastDirection == -1)
            return;
        lastPlayedReverseAnim = anim;
        lastDirection = -1;
        PanelClip.Backward(anim);
    }

    public void ShowMain() => PlayNormalAnim(menuMainAnim);

    public void HideMain() => PlayReverseAnim(menuMainAnim);

    public void ShowTop() => PlayNormalAnim(topBarAnim);

    public void HideTop() => PlayReverseAnim(topBarAnim);

    public void ShowBottom() => PlayNormalAnim(bottomBarAnim);

    public void HideBottom() => PlayReverseAnim(bottomBarAnim);

    public void ShowMultiplayer() => PlayNormalAnim(multiplayerAnim);

    public void HideMultiplayer() => PlayReverseAnim(multiplayerAnim);

    public void ShowOpponentSelection() => PlayNormalAnim(findOppAnim);

    public void HideOpponentSelection() => PlayReverseAnim(findOppAnim);

    /// <summary>The main menu back over the game: the panel showing leaves and the menu comes in.</summary>
    public void ReturnToMain()
    {
        if (menuMainAnim == null)
            return;
        otherModesMenu?.SetActive(false);
        if (lastPlayedNormalAnim != null && lastPlayedNormalAnim != menuMainAnim && lastPlayedNormalAnim != topBarAnim)
            PlayReverseAnim(lastPlayedNormalAnim);
        if (inGameUIVisible)
            HideInGameUI(1f);
        PlayNormalAnim(bottomBarAnim);
        PlayNormalAnim(menuMainAnim);
        // A swipe in the game put the buttons away, a match its shop button; the menu brings them back.
        ShowButtons();
        SetShopBtn(true);
    }

    public void ShowInGameUI(float speed)
    {
        if (inGameUIAnim == null || inGameUIVisible && inGameUIShownOnce)
            return;
        inGameUIShownOnce = true;
        inGameUIVisible = true;
        PanelClip.Play(inGameUIAnim, speed, fromEnd: false);
    }

    public void HideInGameUI(float speed)
    {
        if (inGameUIAnim == null || !inGameUIVisible)
            return;
        inGameUIVisible = false;
        PanelClip.Play(inGameUIAnim, -speed, fromEnd: true);
    }

    /// <summary>The in-game panel starts laid out but unseen: the first show plays it in whatever the flag says.</summary>
    private bool inGameUIShownOnce;
}
