namespace Freekick.Engine;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 while the scene loads and stays there while
/// <see cref="allowSceneActivation"/> is false; once allowed, the scene replaces the current one at the end
/// of a frame, progress is 1 and <see cref="isDone"/> true. Yield it from a task to wait for it.
/// </summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    internal AsyncOperation(int sceneIndex) => this.sceneIndex = sceneIndex;

    internal readonly int sceneIndex;

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>When false, the load stops at 0.9 until it is set to true.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public int priority { get; set; }

    public event Action<AsyncOperation>? completed;

    public override bool keepWaiting => !isDone;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
