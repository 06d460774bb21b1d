namespace Freekick.Game.Levels;

/// <summary>
/// Street traffic: cars that drive across on their clips, now and then, in both directions. Each direction
/// waits for its last car to pass, then sends a car one time in three, at its own pace. The two directions
/// take turns on a clock kept in the update (a task would allocate a wait per turn).
/// </summary>
public sealed class CarController : Behaviour
{
    public const float SendChance = 1f / 3f;

    /// <summary>scene: the cars of each driving direction (each plays its drive clip).</summary>
    public Animation[] regularCars = [];
    public Animation[] reverseCars = [];

    public Animation? lastRegularAnim;
    public Animation? lastReverseAnim;

    /// <summary>When the next direction is checked, and whether that is the reverse one.</summary>
    private float nextCheck;
    private bool reverseNext;

    protected override void Start()
    {
        lastRegularAnim = regularCars.Length > 0 ? regularCars[0] : null;
        lastReverseAnim = reverseCars.Length > 0 ? reverseCars[0] : null;
        nextCheck = Time.time + Random.Range(0.5f, 1.5f);
    }

    protected override void Update()
    {
        if (Time.time < nextCheck)
            return;
        if (reverseNext)
        {
            Send(reverseCars, ref lastReverseAnim);
            nextCheck = Time.time + Random.Range(0.2f, 1.5f);
        }
        else
        {
            Send(regularCars, ref lastRegularAnim);
            nextCheck = Time.time + Random.Range(0f, 1.5f);
        }
        reverseNext = !reverseNext;
    }

    private static void Send(Animation[] cars, ref Animation? last)
    {
        if (cars.Length == 0 || (last != null && last.isPlaying) || Random.value >= SendChance)
            return;
        var car = cars[Random.Range(0, cars.Length)];
        if (car.clip is { } clip && car[clip.name] is { } state)
            state.speed = Random.Range(0.5f, 1f);
        car.Play();
        last = car;
    }
}
