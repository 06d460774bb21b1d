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

    protected override void Start()
    {
        if (ball == null || ball.GetComponent<Rigidbody>() is not { } first)
            return;
        ball.transform.SetParent(null, worldPositionStays: true);
        rbList.Add(first);
        for (var i = 0; i < poolCount; i++)
        {
            var copy = Instantiate(ball, ball.transform.position, ball.transform.rotation);
            if (copy.GetComponent<Rigidbody>() is { } body)
                rbList.Add(body);
        }
    }

    protected override void OnEnable()
    {
        lastThrowTime = Time.time;
        foreach (var body in rbList)
            body.transform.SetParent(null, worldPositionStays: true);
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
        body.gameObject.SetActive(true);
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.transform.position = launchArea.position;
        body.position = launchArea.position;
        body.AddForce(launchArea.forward * force);
        count = (count + 1) % rbList.Count;
        lastThrowTime = Time.time;
    }
}
