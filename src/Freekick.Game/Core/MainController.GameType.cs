using Freekick.Game.Cameras;
using Freekick.Game.Keeper;

namespace Freekick.Game.Core;

public sealed partial class MainController
{
    /// <summary>Net colour property; the keeper's view sees the shooter through a faded net.</summary>
    public const string NetColorProperty = "_BaseColor";

    private static readonly Color SolidNet = new(1f, 1f, 1f, 1f);
    private static readonly Color FadedNet = new(1f, 1f, 1f, 0.3f);

    /// <summary>Switches the scene between shooting and goalkeeping; a corner only records the type.</summary>
    public void ChangeGameType(GameType type)
    {
        gameType = type;
        SelectedGame = type;
        switch (type)
        {
            case GameType.Shooter:
                ChangeComponentStatus(true);
                shooterController.ChangeControlType(ControlType.Player);
                SetKeeperControl(LocalMultiplayer ? ControlType.LocalMultiplayer : ControlType.Computer);
                SetNetColor(SolidNet);
                break;
            case GameType.Goalkeeper:
                ChangeComponentStatus(false);
                SetKeeperControl(ControlType.Player);
                shooterController.ChangeControlType(LocalMultiplayer ? ControlType.LocalMultiplayer : ControlType.Computer);
                SetNetColor(FadedNet);
                break;
        }
    }

    /// <summary>True: the shooting view (ball rig on, keeper rig off, targets shown); false: the opposite.</summary>
    public void ChangeComponentStatus(bool status)
    {
        if (BallFollow.instance is { } ballFollow)
            ballFollow.enabled = status;
        if (KeeperFollow.instance is { } keeperFollow)
            keeperFollow.enabled = !status;
        if (targetsAndBlocks is not null)
            targetsAndBlocks.SetActive(status);
    }

    private static void SetKeeperControl(ControlType type)
    {
        KeeperControlledBy = type;
        KeeperController.instance?.ChangeControlType(type);
    }

    private void SetNetColor(Color color)
    {
        // The goal frames share one net material; a copy for one renderer would leave the net control
        // fading a material this net no longer draws with.
        if (defaultNetObject is null || netRenderer?.sharedMaterial is not { } material)
            return;
        material.SetColor(NetColorProperty, color);
    }
}
