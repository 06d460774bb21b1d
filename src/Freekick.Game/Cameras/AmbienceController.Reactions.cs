using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.Cameras;

public sealed partial class AmbienceController
{
    /// <summary>Emission rate of the camera flashes when the crowd gets mad.</summary>
    public const float MadFlashRate = 200f;

    private Coroutine? fadeCheer;

    /// <summary>A goal: the cheer gives way, the bed settles and the stands react; the race keeps its own sounds.</summary>
    private void Goal()
    {
        if (MainController.ShootingRaceMode)
            return;
        Settle();
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            PlayOnce(goalMiss, 1f);
        else if (goalCheer.Length > 0)
            PlayOnce(goalCheer[Random.Range(0, goalCheer.Length)], goalCheerVolume);
    }

    /// <summary>For scene bindings: a goal against the player (not in the race): a groan.</summary>
    public void FailGoal()
    {
        if (MainController.ShootingRaceMode)
            return;
        Settle();
        PlayOnce(goalMiss, 1f);
    }

    /// <summary>For scene bindings: the cheer gives way and the bed settles.</summary>
    public void GoalMiss() => Settle();

    /// <summary>For scene bindings: the stands light up with camera flashes.</summary>
    public void CrowdGetMad()
    {
        if (flashParticleSys is not null)
            flashParticleSys.emission.rateOverTime = MadFlashRate;
    }

    /// <summary>Called at game over; the game has no win music.</summary>
    public void PlayWinMusic()
    {
    }

    private void Settle()
    {
        if (fadeCheer is not null)
            StopCoroutine(fadeCheer);
        fadeCheer = StartCoroutine(FadeCheerOut());
        if (ambienceSource is not null)
            ambienceSource.pitch = 1f;
    }

    /// <summary>The cheer's volume falls by a unit a second; at silence it stops and gets its volume back.</summary>
    private IEnumerator FadeCheerOut()
    {
        var source = secondarySource;
        if (source is null)
            yield break;
        while (source.volume > 0f)
        {
            source.volume = MathF.Max(0f, source.volume - Time.deltaTime);
            yield return null;
        }
        source.Stop();
        source.volume = secondarySourceDefaultVolume;
        fadeCheer = null;
    }

    private void PlayOnce(AudioClip? clip, float volume)
    {
        if (clip is not null && ambienceSource is not null)
            ambienceSource.PlayOneShot(clip, volume);
    }
}
