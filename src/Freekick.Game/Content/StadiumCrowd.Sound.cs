using Freekick.Game.Cameras;
using Freekick.Game.Content.Sounds;

namespace Freekick.Game.Content;

public static partial class StadiumCrowd
{
    public const float BedVolume = 0.35f;
    public const float CheerVolume = 0.6f;

    /// <summary>The crowd's sound: the bed on the ambience object, cheers on its first child.</summary>
    private static AmbienceController BuildSound(Transform stands)
    {
        var ambience = new GameObject("Ambience");
        ambience.transform.SetParent(stands, false);
        var bed = ambience.AddComponent<AudioSource>();
        bed.clip = StockSounds.crowd;
        bed.loop = true;
        bed.volume = BedVolume;
        // The stands' chant is the loop under every match: the music setting turns it off.
        bed.outputAudioMixerGroup = UI.GameAudio.Music;
        var cheers = new GameObject("Cheers");
        cheers.transform.SetParent(ambience.transform, false);
        var cheer = cheers.AddComponent<AudioSource>();
        cheer.playOnAwake = false;
        cheer.volume = CheerVolume;
        var controller = ambience.AddComponent<AmbienceController>();
        controller.randomizeAmbience = true;
        controller.goalCheer = [StockSounds.cheers];
        controller.goalMiss = StockSounds.groan;
        controller.randomCheer = [StockSounds.cheers];
        return controller;
    }
}
