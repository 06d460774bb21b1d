using Freekick.Game.Cameras;
using Freekick.Game.Content.Sounds;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The scene's sound: its looping bed on the ambience object and the cheers on its first child, which the
/// crowd controller plays at a goal (in every scene someone is watching).
/// </summary>
public static class AmbienceBlock
{
    public const float CheerVolume = 0.6f;

    public static AmbienceController Build(Transform parent, AmbienceLook look)
    {
        var ambience = new GameObject("Ambience");
        ambience.transform.SetParent(parent, false);
        var bed = ambience.AddComponent<AudioSource>();
        bed.clip = StockSounds.Get(look.bed);
        bed.loop = true;
        bed.volume = look.volume;
        // The bed is the loop under every match: the music setting turns it off.
        bed.outputAudioMixerGroup = UI.GameAudio.Music;
        var cheers = new GameObject("Cheers");
        cheers.transform.SetParent(ambience.transform, false);
        var cheer = cheers.AddComponent<AudioSource>();
        cheer.playOnAwake = false;
        cheer.volume = CheerVolume;
        var controller = ambience.AddComponent<AmbienceController>();
        controller.randomizeAmbience = look.drift;
        controller.goalCheer = [StockSounds.cheers];
        controller.goalMiss = StockSounds.groan;
        controller.randomCheer = [StockSounds.cheers];
        return controller;
    }
}
