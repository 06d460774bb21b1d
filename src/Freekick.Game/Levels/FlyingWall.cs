namespace Freekick.Game.Levels;

/// <summary>
/// A player hanging under a bunch of balloons, bobbing in the air in the shot's way. Anything that touches
/// it pops the balloons: they vanish in a burst, the bobbing stops and the player drops to the ground.
/// </summary>
public sealed class FlyingWall : Behaviour
{
    public const string HangState = "Falling";

    /// <summary>scene: the hanging player's animator, the balloons, the pop and the hover clip.</summary>
    public Animator? wallPlayer;
    public GameObject[] balloons = [];
    public ParticleSystem? particle;
    public Animation? animation;

    /// <summary>The player's local position at creation, where it hangs again each time the wall is placed.</summary>
    public Vector3 playerStartPosition;

    protected override void Awake()
    {
        if (wallPlayer != null)
            playerStartPosition = wallPlayer.transform.localPosition;
    }

    protected override void OnEnable()
    {
        foreach (var balloon in balloons)
            balloon.SetActive(true);
        if (wallPlayer != null)
        {
            StartCoroutine(Hang());
            wallPlayer.transform.localPosition = playerStartPosition;
            wallPlayer.transform.localRotation = Quaternion.Identity;
            if (wallPlayer.GetComponent<Rigidbody>() is { } body)
            {
                body.isKinematic = true;
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
            }
        }
        animation?.Play();
    }

    /// <summary>The player's animator starts afresh as it wakes with the wall, so the hang is played a frame later.</summary>
    private System.Collections.IEnumerator Hang()
    {
        yield return null;
        wallPlayer?.Play(HangState, 0, Random.value);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (balloons.Length > 0 && !balloons[0].activeSelf)
            return;
        foreach (var balloon in balloons)
            balloon.SetActive(false);
        animation?.Stop();
        particle?.Play();
        if (wallPlayer != null && wallPlayer.GetComponent<Rigidbody>() is { } body)
            body.isKinematic = false;
    }
}
