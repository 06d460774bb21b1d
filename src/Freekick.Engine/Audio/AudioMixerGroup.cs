namespace Freekick.Engine;

/// <summary>A named route into a mixer; sources sent to it take the mixer's volume.</summary>
public sealed class AudioMixerGroup
{
    public AudioMixerGroup(string name, AudioMixer audioMixer)
    {
        this.name = name;
        this.audioMixer = audioMixer;
    }

    public string name { get; }

    public AudioMixer audioMixer { get; }
}
