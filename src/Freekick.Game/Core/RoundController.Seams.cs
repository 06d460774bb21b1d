namespace Freekick.Game.Core;

/// <summary>
/// How the round flow reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in that answers "not there" and does nothing.
/// </summary>
public sealed partial class RoundController
{
    /// <summary>The shooting race: the players' next spots, whether it has begun and whether someone has already won.</summary>
    public interface IShootingRace
    {
        /// <summary>Player number of the winner, negative while the race runs.</summary>
        int Winner { get; }

        /// <summary>The race has begun: its racers may shoot.</summary>
        bool GameReady { get; }

        /// <summary>How good the computer racers are (their accuracy and pace).</summary>
        int hardness { get; }

        Vector3 GetPosition(int player);
    }

    public static IShootingRace shootingRace = NoShootingRace.Instance;

    private static void ResetLinks()
    {
        shootingRace = NoShootingRace.Instance;
    }

    private sealed class NoShootingRace : IShootingRace
    {
        public static readonly NoShootingRace Instance = new();

        public int Winner => -1;

        // Without a race nobody is let off to shoot.
        public bool GameReady => false;

        public int hardness => 1;

        // Without a race the user keeps shooting from the scene's spot.
        public Vector3 GetPosition(int player) =>
            instance == null ? Vector3.Zero
            : instance.shooterPositionTransform != null ? instance.shooterPositionTransform.position
            : instance.lastSavedBallPosition;
    }

}
