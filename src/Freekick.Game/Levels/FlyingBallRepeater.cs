namespace Freekick.Game.Levels;

/// <summary>
/// A balloon that rises (its lift is the level's flying switch) and, once above <see cref="maxHeight"/>,
/// comes back from below where it was placed, so a rising balloon keeps crossing the shot's path.
/// </summary>
public sealed class FlyingBallRepeater : Behaviour
{
    /// <summary>How far below its place a balloon reappears.</summary>
    public const float ReappearBelow = 2f;

    /// <summary>scene: the height (m) above which the balloon starts again.</summary>
    public float maxHeight = 8f;

    public Vector3 defaultPosition;
    public Rigidbody? rb;

    protected override void OnEnable()
    {
        rb = GetComponent<Rigidbody>();
        defaultPosition = transform.position;
    }

    protected override void Update()
    {
        var height = rb != null ? rb.position.Y : transform.position.Y;
        if (height <= maxHeight)
            return;
        var start = defaultPosition - new Vector3(0f, ReappearBelow, 0f);
        transform.position = start;
        if (rb != null)
            rb.position = start;
    }
}
