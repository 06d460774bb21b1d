using Freekick.Game.Players;

namespace Freekick.Game.Shot;

/// <summary>
/// How the shot model reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in.
/// </summary>
public sealed partial class ShooterController
{
    public delegate void ShotSetAction(ShooterController shooter);

    /// <summary>
    /// What happens once a shot is set. Until the kicker's run-up launches the ball from its animation, a shot
    /// set while no kicker figure is active is kicked at once; the field players replace this.
    /// </summary>
    public static ShotSetAction kickWhenSet = KickAtOnceWithoutKicker;

    private static void KickAtOnceWithoutKicker(ShooterController shooter)
    {
        if (TeamPlayer.ActivePlayer != null)
            return;
        shooter.Shoot(false);
        if (Core.MainController.ShooterControlledBy == Core.MainController.ControlType.Player)
            shooter.UserShootExtras();
    }
}
