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
        /// <summary>The target list emptied.</summary>
        public static Action targets = Nothing;

        /// <summary>The computer shooter's tuning component destroyed and its reference cleared.</summary>
        public static Action computerShooter = Nothing;

        /// <summary>The ball-following camera rig destroyed and its reference cleared.</summary>
        public static Action ballFollow = Nothing;

        /// <summary>The camera shake destroyed and its reference cleared.</summary>
        public static Action cameraShake = Nothing;

        /// <summary>The keeper-following camera rig destroyed and its reference cleared.</summary>
        public static Action keeperFollow = Nothing;

        /// <summary>The goalkeeper destroyed and its reference cleared.</summary>
        public static Action goalkeeper = Nothing;

        internal static void Reset()
        {
            targets = computerShooter = Nothing;
            ballFollow = cameraShake = keeperFollow = goalkeeper = Nothing;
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
        Teardown.targets();
        Teardown.computerShooter();
        if (BallCollisionController.instance is not null)
            Destroy(BallCollisionController.instance);
        BallCollisionController.instance = null;
        Teardown.ballFollow();
        Teardown.cameraShake();
        Teardown.keeperFollow();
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
