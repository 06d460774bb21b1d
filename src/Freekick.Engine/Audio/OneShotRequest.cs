using System.Numerics;

namespace Freekick.Engine;

/// <summary>A sound to start once this frame; a position makes it fade with distance from the listener.</summary>
internal readonly record struct OneShotRequest(AudioClip clip, float volume, float pitch, AudioMixerGroup? group, Vector3? position)
{
    public float effectiveVolume => volume * (group?.audioMixer.linearVolume ?? 1f) * AudioListener.volume;
}
