using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.Race;

/// <summary>
/// The fly-over while the race waits for its players: the scene-view camera plays its flights one after the
/// other (never the same twice running), now and then cutting to the player's view for a few seconds, until
/// the countdown starts; then both cameras go and the race camera takes over.
/// </summary>
public sealed class RaceBeginCamera : Behaviour
{
    /// <summary>Both are virtual cameras that outrank every match camera while switched on.</summary>
    public GameObject? sceneViewCam;

    public GameObject? playerViewCam;
    public Animation? sceneViewAnimation;

    /// <summary>scene: the names of the scene-view camera's flights.</summary>
    public List<string> animList = [];

    /// <summary>A flight counts as finished at this share of its clip; a change must stand at least this long.</summary>
    public const float ClipEnd = 0.95f;

    public const float MinChangeSeconds = 0.15f;

    private string? lastClip;

    protected override void Start()
    {
        if (!MainController.ShootingRaceMode || sceneViewCam == null || playerViewCam == null)
            return;
        // The player's view looks at the user's player, whoever that is in this scene.
        if (playerViewCam.GetComponent<VirtualCamera>() is { lookAt: null } view && Players.TeamPlayer.MainPlayer is { } user)
            view.lookAt = user.transform;
        sceneViewCam.SetActive(true);
        StartCoroutine(Control());
    }

    protected override void Update()
    {
        if (!ShootingRace.CameraReady)
            return;
        sceneViewCam?.SetActive(false);
        playerViewCam?.SetActive(false);
        gameObject.SetActive(false);
    }

    private IEnumerator Control()
    {
        PlayAnother();
        var changed = Time.time;
        while (!ShootingRace.CameraReady)
        {
            if (Playing(out var normalized) && normalized < ClipEnd || Time.time - changed < MinChangeSeconds)
            {
                yield return null;
                continue;
            }
            if (ShootingRace.GameReady)
                yield break;
            if (Random.Range(0, 3) < 2)
            {
                PlayAnother();
                changed = Time.time;
                continue;
            }
            sceneViewCam!.SetActive(false);
            playerViewCam!.SetActive(true);
            yield return new WaitForSeconds(Random.Range(2f, 4f));
            if (ShootingRace.GameReady || ShootingRace.CameraReady)
                yield break;
            playerViewCam.SetActive(false);
            sceneViewCam.SetActive(true);
            PlayAnother();
            changed = Time.time;
        }
    }

    private bool Playing(out float normalized)
    {
        normalized = 1f;
        if (sceneViewAnimation == null || lastClip == null || sceneViewAnimation[lastClip] is not { } state)
            return false;
        normalized = state.length > 0f ? state.time / state.length : 1f;
        return sceneViewAnimation.isPlaying;
    }

    /// <summary>A flight other than the last one.</summary>
    private void PlayAnother()
    {
        if (sceneViewAnimation == null || animList.Count == 0)
            return;
        var last = lastClip is null ? -1 : animList.IndexOf(lastClip);
        int pick;
        if (last < 0 || animList.Count == 1)
            pick = Random.Range(0, animList.Count);
        else
        {
            pick = Random.Range(0, animList.Count - 1);
            if (pick >= last)
                pick++;
        }
        lastClip = animList[pick];
        sceneViewAnimation.Play(lastClip);
    }
}
