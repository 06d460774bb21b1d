namespace Freekick.Game.Core;

/// <summary>
/// Relays animation events of view clips to the game: a beep, and the reset into the next round. Its
/// <see cref="ForceReset"/> is the one place a new round starts from (the end of the camera fade, or at
/// once in the race).
/// </summary>
public sealed class AnimEventTransfer : Behaviour
{
    /// <summary>Volume of the beep, heard from the shooting camera.</summary>
    public const float BeepVolume = 0.5f;

    /// <summary>scene: clips.</summary>
    public AudioClip? whistleSound;
    public AudioClip? beepSound;

    /// <summary>The animator whose clips call these events.</summary>
    public Animator? currentAnimator;

    protected override void Awake() => currentAnimator = GetComponent<Animator>();

    /// <summary>Animation event: a beep from where the shooting camera is.</summary>
    public void PlayBeepSound()
    {
        if (beepSound is null || MainController.instance is not { mainVirtualCameraTransform: { } camera })
            return;
        AudioSource.PlayClipAtPoint(beepSound, camera.position, BeepVolume);
    }

    /// <summary>Animation event of the camera fade: the view is dark, start the next round.</summary>
    public void Reset() => ForceReset();

    /// <summary>Raises the round reset and starts the next round of the current mode.</summary>
    public static void ForceReset()
    {
        var round = RoundController.instance;
        if (round == null)
            return;
        round.GameReset();
        round.NextRoundAfterReset();
    }
}
