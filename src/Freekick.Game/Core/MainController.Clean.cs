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
        /// <summary>The goalkeeper destroyed and its reference cleared.</summary>
        public static Action goalkeeper = Nothing;

        internal static void Reset()
        {
            goalkeeper = Nothing;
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
        AIController.DestroyInstance();
        DestroyAndClear(ref BallCollisionController.instance);
        DestroyAndClear(ref BallFollow.instance);
        DestroyAndClear(ref CameraShake.instance);
        DestroyAndClear(ref KeeperFollow.instance);
        Teardown.goalkeeper();
        DestroyAndClear(ref instance);
        GameReset.ResetEvents();
        DestroyAndClear(ref RoundController.instance);
    }

    /// <summary>Destroys a scene singleton, if there is one, and forgets it.</summary>
    private static void DestroyAndClear<T>(ref T? singleton) where T : Behaviour
    {
        if (singleton is not null)
            Destroy(singleton);
        singleton = null;
    }
}
