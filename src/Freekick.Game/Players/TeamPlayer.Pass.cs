using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Inventory;

namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>The ball is taken onto the pass target inside this distance.</summary>
    private const float ReceiveDistance = 1f;

    private const float ReceivePull = 16f;

    /// <summary>Seconds before the pass arrives at which the receiver starts its run-up.</summary>
    private const float PrepareBeforeArrival = 0.5f;

    protected override void FixedUpdate()
    {
        if (playerType != PlayerType.Shooter || ActivePlayer != this || !ShootToPass || shooted || passed)
            return;
        if (Shooter is not { } shooter || UserBall?.ballRB is not { } ball || ball == null)
            return;
        var target = shooter.ShootTarget;
        if (Vector3.Distance(ball.position, target) < ReceiveDistance)
        {
            ball.position = Vector3.Lerp(ball.position, target, Mathf.Clamp01(Time.fixedDeltaTime * ReceivePull));
            ball.velocity = Vector3.Zero;
            ball.angularVelocity = Vector3.Zero;
        }
        if (shooter.shootTimeLeft < PrepareBeforeArrival && !shootInitialized)
        {
            ShootInit();
            VirtualCameras.SetTarget(VirtualCameras.FarIdleCam, transform_);
            VirtualCameras.SetCamera(VirtualCameras.FarIdleCam);
        }
    }

    /// <summary>Puts on the outfit of a skin set (the figure's skin selector; callers check it has the set).</summary>
    public void SetSkinSet(int id) => GetComponent<SkinSelector>()?.SetSkinSet(id);

    /// <summary>The outfit the figure wears.</summary>
    public int GetSkinID() => GetComponent<SkinSelector>()?.GetSkinID() ?? 0;
}
