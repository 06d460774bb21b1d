using Freekick.Game.Cameras;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Core;

public sealed partial class MainController
{
    /// <summary>
    /// Teardowns of match parts built elsewhere. Each part puts its own here when it exists; until then the
    /// entry does nothing.
    /// </summary>
    public static class Teardown
    {

        /// <summary>The computer shooter's tuning component destroyed and its reference cleared.</summary>
        public static Action computerShooter = Nothing;

        /// <summary>The goalkeeper destroyed and its reference cleared.</summary>
        public static Action goalkeeper = Nothing;

        internal static void Reset()
        {
            computerShooter = goalkeeper = Nothing;
        }

        private static void Nothing() { }
    }

    /// <summary>
    /// Tears the match's singletons and static state down before another scene is loaded, so that nothing
    /// reaches a destroyed object through a stale static reference.
    /// </summary>
    public static void CleanAllStaticVariables()
    {
        BallController.IsOnAir = false;
        WallPlayerController.Clean();
        ShooterController.ImportantPositionList.Clear();
        TouchControl.Clean();
        BallController.Clean();
        TeamPlayer.Clean();
        Levels.TargetController.Clean();
        Teardown.computerShooter();
        if (BallCollisionController.instance is not null)
            Destroy(BallCollisionController.instance);
        BallCollisionController.instance = null;
        if (BallFollow.instance is not null)
            Destroy(BallFollow.instance);
        BallFollow.instance = null;
        if (CameraShake.instance is not null)
            Destroy(CameraShake.instance);
        CameraShake.instance = null;
        if (KeeperFollow.instance is not null)
            Destroy(KeeperFollow.instance);
        KeeperFollow.instance = null;
        Teardown.goalkeeper();
        if (instance is not null)
            Destroy(instance);
        instance = null;
        GameReset.ResetEvents();
        if (RoundController.instance is not null)
            Destroy(RoundController.instance);
        RoundController.instance = null;
    }
}
