namespace Freekick.Game.Shot;

// Stand-in for the match controller's members until that controller is merged in; removed then.
internal static class BallMatchSeam
{
    public static bool hasMatch;
    public static float ballSpeedMultiplier = 0.75f;
    public static bool traditionalFlick;
    public static bool localMultiplayer;
    public static bool iamTheRuler = true;
    public static bool shootingRace;
    public static bool wallPlayerEnabled;
    public static bool nowInPenalty;
    public static bool shooterIsPlayer = true;
    public static float shootTimeTotal;
    public static bool effectBreak;
    public static Behaviour? taskHost;

    public static float CameraYaw() => 0f;

    public static float ShootTargetX() => 0f;

    public static bool PlayCameraFade() => false;

    public static bool goalkeeperGame;

    public static void BreakEffect() => effectBreak = true;

    public static float userBallBeginSpeed;

    public static float UserBallBeginSpeed() => userBallBeginSpeed;
}

// Stand-in for the shot model's members the kicker calls, until the shot model is merged in; removed then.
internal static class KickSeam
{
    public static bool shootSet;
    public static float shootTimeLeft;
    public static bool flickStyle;
    public static bool shooterIsComputer;
    public static Vector3 ShootTarget;
    public static Vector3 UserBallPosition;
    public static Rigidbody? userBallBody;

    public static bool WaitingForShoot() => false;

    public static void Shoot(bool useWaitingShoot)
    {
    }

    public static void FlickShoot()
    {
    }

    public static void DrawShoot()
    {
    }

    public static void UserShootExtras()
    {
    }

    public static void ResetUserBall()
    {
    }
}
