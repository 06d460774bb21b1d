namespace Freekick.Game.Levels;

/// <summary>
/// A machine that throws balls into the shot's path every <see cref="frequence"/> seconds, from a small pool
/// of balls it keeps (its template ball and <see cref="poolCount"/> copies), each thrown in turn.
/// </summary>
public sealed class BallLauncher : Behaviour
{
    /// <summary>scene: the ball thrown (a child, inactive), where it leaves and how often.</summary>
    public GameObject? ball;
    public Transform? launchArea;
    public float frequence = 1.5f;
    public float force = 100f;
    public int poolCount = 6;

    public readonly List<Rigidbody> rbList = [];
    public int count;
    public float lastThrowTime;

    /// <summary>
    /// Where the balls wait, still and out of sight, until each is thrown: they are woken (their bodies made)
    /// when the launcher is placed, so no throw in play pays for making a body.
    /// </summary>
    public static readonly Vector3 WaitingPosition = new(0f, -30f, 0f);

    protected override void Start()
    {
        if (ball == null || ball.GetComponent<Rigidbody>() is not { } first)
            return;
        rbList.Add(first);
        for (var i = 0; i < poolCount; i++)
        {
            var copy = Instantiate(ball, ball.transform.position, ball.transform.rotation);
            if (copy.GetComponent<Rigidbody>() is { } body)
                rbList.Add(body);
        }
        foreach (var body in rbList)
            Wait(body);
    }

    protected override void OnEnable()
    {
        lastThrowTime = Time.time;
        foreach (var body in rbList)
            Wait(body);
    }

    /// <summary>A ball leaves the launcher and waits, awake but held still, below the ground.</summary>
    private static void Wait(Rigidbody body)
    {
        body.transform.SetParent(null, worldPositionStays: true);
        body.isKinematic = true;
        body.transform.position = WaitingPosition;
        body.position = WaitingPosition;
        body.gameObject.SetActive(true);
    }

    /// <summary>The balls go with the launcher when a step takes it away.</summary>
    protected override void OnDisable()
    {
        foreach (var body in rbList)
        {
            if (body != null)
                body.gameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var body in rbList)
        {
            if (body != null)
                Destroy(body.gameObject);
        }
    }

    protected override void Update()
    {
        if (rbList.Count == 0 || launchArea == null || Time.time - lastThrowTime <= frequence)
            return;
        var body = rbList[count];
        body.isKinematic = false;
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.transform.position = launchArea.position;
        body.position = launchArea.position;
        body.AddForce(launchArea.forward * force);
        count = (count + 1) % rbList.Count;
        lastThrowTime = Time.time;
    }
}
