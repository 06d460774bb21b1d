using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;
using Gesture = Freekick.Game.Shot.TouchControl.Type;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Gravity of the alternative flick style, which is not slowed down.</summary>
    public static readonly Vector3 AlternativeFlickGravity = new(0f, -9f, 0f);

    private readonly Handlers handlers;

    /// <summary>Who shoots from now on: the player (by touch), the computer, or the other device.</summary>
    public void ChangeControlType(ControlType type)
    {
        ShooterControlledBy = type;
        switch (type)
        {
            case ControlType.Player:
                AddPlayerSubscriptions(SelectedType);
                SetComputerShooter(false);
                break;
            case ControlType.Computer:
                RemovePlayerSubscriptions();
                SetComputerShooter(true);
                break;
            case ControlType.LocalMultiplayer:
                RemovePlayerSubscriptions();
                SetComputerShooter(false);
                ShooterReset();
                break;
        }
    }

    private static void SetComputerShooter(bool on)
    {
        if (AIController.instance is { } computer)
            computer.enabled = on;
    }

    /// <summary>
    /// A style picked between two of the player's shots is the one the next shot uses. A pick during a shot
    /// waits for the next subscription, and so does a pick to or from the alternative flick: that style's
    /// ball mass and gravity are set when the match starts.
    /// </summary>
    public void TakeStyle(ShootType style)
    {
        if (ShooterControlledBy != ControlType.Player || !shooterInit || style == shootType || shootSet || FliesToGoal)
            return;
        if (style == ShootType.TraditionalFlickShoot || shootType == ShootType.TraditionalFlickShoot)
            return;
        RemovePlayerSubscriptions();
        AddPlayerSubscriptions(style);
    }

    private void AddPlayerSubscriptions(ShootType style)
    {
        if (shooterInit)
            return;
        shooterInit = true;
        shootType = style;
        foreach (var (action, gesture) in handlers.For(style))
            TouchControl.AddEvent(action, gesture);
        if (style == ShootType.TraditionalFlickShoot)
            Physics.gravity = AlternativeFlickGravity;
    }

    private void RemovePlayerSubscriptions()
    {
        if (!shooterInit)
            return;
        shooterInit = false;
        foreach (var (action, gesture) in handlers.For(shootType))
            TouchControl.RemoveEvent(action, gesture);
    }

    // The ball is on its way to goal (a pass does not count).
    private static bool FliesToGoal => TeamPlayer.ShootToGoal;

    /// <summary>
    /// Every gesture handler as one delegate made once, so that removing a subscription passes the very
    /// callback that was added; and the subscriptions of each style, in the order they run.
    /// </summary>
    private sealed class Handlers
    {
        private readonly (TouchController.TouchAction, Gesture)[] draw;
        private readonly (TouchController.TouchAction, Gesture)[] flick;
        private readonly (TouchController.TouchAction, Gesture)[] direct;
        private readonly (TouchController.TouchAction, Gesture)[] alternativeFlick;
        private readonly (TouchController.TouchAction, Gesture)[] keeperTest;

        public Handlers(ShooterController s)
        {
            TouchController.TouchAction clearMaxEffectPoint = s.ClearMaxEffectPoint, clearLine = s.ClearLine, clearMarks = s.ClearShotMarks,
                shootInitialize = s.ShootInitialize, moveLine = s.MoveLine, addTouches = s.AddTouchesToList,
                findMaxHeight = s.FindMaxHeight, afterTouch = s.AlternativeEffectUpdate, hideIcons = s.HideIcons,
                touchRelease = s.TouchRelease;
            draw =
            [
                (clearMaxEffectPoint, Gesture.TouchBegin), (clearMarks, Gesture.TouchBegin), (clearLine, Gesture.TouchBegin), (shootInitialize, Gesture.TouchBegin),
                (moveLine, Gesture.TouchMove), (addTouches, Gesture.TouchMove), (findMaxHeight, Gesture.TouchMove),
                (afterTouch, Gesture.TouchMove), (hideIcons, Gesture.TouchMove),
                (afterTouch, Gesture.TouchHold),
                (s.DrawShoot, Gesture.TouchEnd), (touchRelease, Gesture.TouchEnd),
            ];
            flick =
            [
                (clearMaxEffectPoint, Gesture.TouchBegin), (clearMarks, Gesture.TouchBegin), (shootInitialize, Gesture.TouchBegin),
                (addTouches, Gesture.TouchMove), (findMaxHeight, Gesture.TouchMove), (afterTouch, Gesture.TouchMove),
                (afterTouch, Gesture.TouchHold),
                (s.FlickShoot, Gesture.TouchEnd), (touchRelease, Gesture.TouchEnd),
            ];
            direct =
            [
                (clearMaxEffectPoint, Gesture.TouchBegin), (clearMarks, Gesture.TouchBegin), (shootInitialize, Gesture.TouchBegin),
                (afterTouch, Gesture.TouchMove),
                (afterTouch, Gesture.TouchHold),
                (s.DirectShoot, Gesture.TouchEnd), (touchRelease, Gesture.TouchEnd),
            ];
            TouchController.TouchAction stillDown = s.PellamShootOnMouseStillDown;
            alternativeFlick =
            [
                (clearMaxEffectPoint, Gesture.TouchBegin), (clearMarks, Gesture.TouchBegin), (s.PellamShootOnMouseDown, Gesture.TouchBegin),
                (stillDown, Gesture.TouchMove),
                (stillDown, Gesture.TouchHold),
                (s.PellamShootOnMouseUp, Gesture.TouchEnd), (touchRelease, Gesture.TouchEnd),
            ];
            keeperTest = [(clearMaxEffectPoint, Gesture.TouchBegin)];
        }

        public (TouchController.TouchAction action, Gesture gesture)[] For(ShootType style) => style switch
        {
            ShootType.DrawShoot => draw,
            ShootType.FlickShoot => flick,
            ShootType.DirectShoot => direct,
            ShootType.TraditionalFlickShoot => alternativeFlick,
            _ => keeperTest,
        };
    }
}
