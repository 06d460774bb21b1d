using System.Collections;

namespace Freekick.Game.Core;

/// <summary>
/// Runs the easings of <see cref="TimeControl"/>. The physics step follows the time scale, so bodies move
/// in as many steps per slowed second as per normal one and slow motion stays smooth.
/// </summary>
public sealed class TimeController : Behaviour
{
    /// <summary>The physics step at normal speed.</summary>
    public const float NormalFixedDeltaTime = 0.02f;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>An easing is running.</summary>
    public bool working;

    protected override void Awake()
    {
        if (TimeControl.instance != null && TimeControl.instance != this)
            Destroy(TimeControl.instance.gameObject);
        TimeControl.instance = this;
    }

    protected override void OnDestroy()
    {
        if (TimeControl.instance == this)
            TimeControl.instance = null;
    }

    public bool IsWorking() => working;

    public void StopAll()
    {
        working = false;
        StopAllCoroutines();
    }

    internal void Request(float timeScale, float speed, TimeControl.ControlType type)
    {
        switch (type)
        {
            case TimeControl.ControlType.Immediate:
                StopAll();
                break;
            case TimeControl.ControlType.StartIfNotWorking when working:
                return;
        }
        StartCoroutine(Ease(timeScale, speed));
    }

    // A queued easing waits for the running one; the frame time is scaled, so easing down slows itself.
    private IEnumerator Ease(float target, float speed)
    {
        while (working)
            yield return EndOfFrame;
        working = true;
        while (Time.timeScale > target)
        {
            SetScale(MathF.Max(0f, Time.timeScale - Time.deltaTime * speed));
            yield return EndOfFrame;
        }
        while (Time.timeScale < target)
        {
            SetScale(Time.timeScale + Time.deltaTime * speed);
            yield return EndOfFrame;
        }
        SetScale(target);
        working = false;
    }

    private static void SetScale(float scale)
    {
        Time.timeScale = scale;
        // A stopped clock takes no physics steps whatever their length; the smallest step the engine takes is kept.
        if (scale > 0f)
            Time.fixedDeltaTime = scale * NormalFixedDeltaTime;
    }
}
