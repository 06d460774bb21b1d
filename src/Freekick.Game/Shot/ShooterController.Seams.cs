using Freekick.Game.Players;

namespace Freekick.Game.Shot;

/// <summary>
/// How the shot model reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in that does nothing (and answers "not recording").
/// </summary>
public sealed partial class ShooterController
{
    public delegate void ShotSetAction(ShooterController shooter);

    /// <summary>The computer shooter: switched off while the player shoots; records the user's after-touch.</summary>
    public interface IComputerShooter
    {
        bool enabled { set; }

        /// <summary>The computer shooter is recording the user's after-touch for its own shots.</summary>
        bool SaveEffect { get; }

        /// <summary>One frame of the user's after-touch: whether it moved the target, and the finger's displacement.</summary>
        void RecordEffect(bool noForceAdded, Vector3 displacement);

        /// <summary>A new round: the computer may shoot from game time <paramref name="readyTime"/> on.</summary>
        void ArmAt(float readyTime);

        /// <summary>A mode is launched from a menu: the computer shooter's test flags are cleared.</summary>
        void ClearTestFlags();
    }

    /// <summary>
    /// What happens once a shot is set. Until the kicker's run-up launches the ball from its animation, a shot
    /// set while no kicker figure is active is kicked at once; the field players replace this.
    /// </summary>
    public static ShotSetAction kickWhenSet = KickAtOnceWithoutKicker;

    public static IComputerShooter computerShooter = NoComputerShooter.Instance;

    private static void KickAtOnceWithoutKicker(ShooterController shooter)
    {
        if (TeamPlayer.ActivePlayer != null)
            return;
        shooter.Shoot(false);
        if (Core.MainController.ShooterControlledBy != Core.MainController.ControlType.Computer)
            shooter.UserShootExtras();
    }

    private sealed class NoComputerShooter : IComputerShooter
    {
        public static readonly NoComputerShooter Instance = new();

        public bool enabled { set { } }

        public bool SaveEffect => false;

        public void RecordEffect(bool noForceAdded, Vector3 displacement) { }

        public void ArmAt(float readyTime) { }

        public void ClearTestFlags() { }
    }
}
