using Freekick.Game.Core;
using Freekick.Game.Players;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>Grid x between which a ball is at the keeper's body.</summary>
    public const float BodyMin = 2.1f;
    public const float BodyMax = 2.9f;

    /// <summary>A misdirected dive waits this much longer than its drawn delay.</summary>
    public const float MisdirectedExtraDelay = 0.1f;

    public float randomDir;
    public float randomGridX;
    public float randomGridY;
    public float randomDelay;
    public int randomCatch;
    public int randomHardness;

    /// <summary>The draws are spent: the next decision draws anew.</summary>
    public bool randomsUsed = true;

    /// <summary>The draws of one shot, kept until its dive is launched.</summary>
    public void CreateRandoms()
    {
        randomDir = Random.Range(0, 2) == 0 ? 1f : -1f;
        randomGridX = Random.Range(-0.5f, 0.5f);
        randomGridY = Random.Range(-3f, 2f);
        randomDelay = (randomGridX + 0.5f) / 5f;
        randomCatch = Random.Range(0, 6);
        randomHardness = Random.Range(0, 20);
    }

    /// <summary>Whether the keeper of <paramref name="hardness"/> errs with this hardness draw.</summary>
    public static bool IsFallible(int hardness, int randomHardness) => hardness switch
    {
        1 => randomHardness < 16,
        2 => randomHardness < 14,
        3 => randomHardness < 12,
        4 => randomHardness < 10,
        5 => false,
        _ => true,
    };

    /// <summary>
    /// The computer's dive for a ball crossing at <paramref name="point"/>, re-evaluated every frame of the
    /// flight until the dive is launched: at the body it catches (unless a turn-based draw sends it beside),
    /// a fallible keeper dives to a moved point a little late, a perfect one catches at the true point.
    /// </summary>
    public void AIKeeperCatch(Vector2 point)
    {
        if (keeperJumped || !TeamPlayer.ShootToGoal)
            return;
        if (randomsUsed)
        {
            CreateRandoms();
            randomsUsed = false;
        }
        perfectKeeperEnabled = !IsFallible(HardnessLevel, randomHardness);
        var delay = 0f;
        var catching = true;
        var tutorial = MainController.instance is { TutorialModeEnabled: true };
        if (point.X > BodyMin && point.X < BodyMax)
        {
            if (MainController.TurnBasedMode && randomCatch >= 4)
            {
                point += new Vector2((randomGridX + 1f) * randomDir, randomGridY);
                delay = randomDelay;
                catching = false;
            }
        }
        else if (!perfectKeeperEnabled || tutorial)
        {
            point += new Vector2(randomGridX, randomGridY);
            delay = randomDelay + MisdirectedExtraDelay;
            catching = false;
        }
        var reaction = ReactionTime(point, catching);
        var timeLeft = MainController.instance!.shooterController.shootTimeLeft;
        if (timeLeft == 0f || timeLeft > reaction)
            return;
        OnAttemptToCatch();
        point = Vector2.Clamp(point, Vector2.Zero, new Vector2(verticalGrid, horizontalGrid));
        randomsUsed = true;
        StartCoroutine(RunDiveAnim(point.X, point.Y, catching, catching, delay));
    }
}
