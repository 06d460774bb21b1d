namespace Freekick.Engine;

/// <summary>
/// The sound state the host mirrors to the audio device: the active sources, and the one-shots asked for
/// since the host last took them. Without a host (tests, no device) one-shots are simply dropped each frame.
/// </summary>
internal static class AudioPlayback
{
    static AudioPlayback() => EngineLoop.RegisterStaticReset(Reset);

    private const int MaxQueued = 64;

    private static readonly List<AudioSource> sourceList = [];
    private static readonly List<OneShotRequest> queue = new(MaxQueued);

    public static IReadOnlyList<AudioSource> sources => sourceList;

    public static List<OneShotRequest> oneShots => queue;

    public static void Register(AudioSource source)
    {
        PresentationSystem.Ensure();
        if (!sourceList.Contains(source))
            sourceList.Add(source);
    }

    public static void Unregister(AudioSource source) => sourceList.Remove(source);

    /// <summary>Queues a one-shot; a flood beyond what a frame can play is cut rather than stored.</summary>
    public static void Enqueue(OneShotRequest request)
    {
        PresentationSystem.Ensure();
        if (queue.Count < MaxQueued)
            queue.Add(request);
    }

    /// <summary>Moves every playhead on by real time.</summary>
    public static void Advance(float realSeconds)
    {
        for (var i = 0; i < sourceList.Count; i++)
            sourceList[i].Advance(realSeconds);
    }

    public static void Reset()
    {
        sourceList.Clear();
        queue.Clear();
    }
}
