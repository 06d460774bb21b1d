/*
 * Returns figures to their starting state for a new round: flags cleared, then position, then
 * animation. ResetAll clears the shared shot flags before it walks Players, whose first entry is
 * the main figure, so the kicker already stands on its spot when a later defender turns to face
 * ActivePlayer. The main kicker is placed twice, at once and again a frame later, when its facing
 * is set too.
 */
using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>Metres in front of the goalkeeper a defender waits.</summary>
    private const float DefenderDistanceFromKeeper = 10f;

    private const string RoofSceneName = "HyperRoof";

    /// <summary>Resets every figure for a new round (shooter or keeper mode starts).</summary>
    public static void ResetAll()
    {
        ShootToGoal = false;
        ShootToPass = false;
        for (var i = 0; i < Players.Count; i++)
            Players[i].Reset();
    }

    /// <summary>Clears the round flags, places the figure and puts it in its idle.</summary>
    public void Reset()
    {
        ResetFlags();
        // A trigger that no transition has consumed stays pending, and would start a tackle in the
        // new round.
        if (playerType == PlayerType.Defender && animator != null)
            animator.ResetTrigger("Tackle");
        Place();
        Idle();
    }

    /// <summary>
    /// ShootInit calls this too and must claim ActivePlayer afterwards, because the shared field
    /// goes back to MainPlayer here.
    /// </summary>
    private void ResetFlags()
    {
        ActivePlayer = MainPlayer;
        shootInitialized = false;
        tackled = false;
        falled = false;
        shootForced = false;
        shooted = false;
        passed = false;
        jumped = false;
    }

    private void Place()
    {
        if (playerType == PlayerType.Defender)
        {
            if (KeeperController.instance is { } keeperController && keeperController != null)
            {
                var keeper = keeperController.transform;
                transform_.position = keeper.position + keeper.forward * DefenderDistanceFromKeeper;
            }
            // Without an active figure the point lies one unit along +Z, so the defender faces +Z.
            FaceHorizontally(ActivePlayer != null ? ActivePlayer.transform_.position : transform_.position + Vector3.UnitZ);
            return;
        }
        if (playerType != PlayerType.Shooter)
            return;
        if (!isMain)
        {
            transform_.position = defaultPosition;
            return;
        }
        PlaceOnSpot();
        if (animator != null)
            animator.Play("Idle");
        if (isActiveAndEnabled)
            StartCoroutine(PlaceAgainNextFrame());
    }

    private void PlaceOnSpot()
    {
        var spot = RoundController.instance?.shootLocation;
        if (spot == null)
            return;
        var p = spot.position;
        var height = 0f;
        // The ray starts 3 above the spot and reaches 10 down: for a spot at height 20 it finds
        // ground between 23 and 13. A miss leaves height 0.
        if (gameObject.scene.name == RoofSceneName
            && Physics.Raycast(p + Vector3.UnitY * 3f, -Vector3.UnitY, out var hit, 10f, LayerMask.GetMask(Layers.GroundName)))
            height = hit.point.Y;
        transform_.position = new Vector3(p.X, height, p.Z);
    }

    private IEnumerator PlaceAgainNextFrame()
    {
        yield return null;
        PlaceOnSpot();
        // A null yaw, as when there is no match, keeps the present rotation.
        if (KickerYaw() is { } yaw)
            transform_.rotation = Quaternion.Euler(0f, yaw, 0f);
    }

    /// <summary>The kicker faces the way the view looks: the keeper camera's guide in goalkeeper games, else the shooting camera.</summary>
    private static float? KickerYaw()
    {
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            return KeeperFollow.ViewYaw;
        return MainController.instance is { } match && match != null ? match.CameraYaw : null;
    }

    private void Idle()
    {
        if (playerType == PlayerType.Defender)
        {
            gameObject.SetActive(DribbleActive);
            if (DribbleActive && animator != null)
                animator.Play("Idle");
            return;
        }
        if (playerType != PlayerType.Shooter)
            return;
        // Undoes the near-zero Speed a held run-up leaves behind; at time scale 0.5 it becomes 2.
        SetSpeed(RealTimePace);
        if (dribbleEnabled && isActiveAndEnabled)
            StartCoroutine(DribbleStart());
        else if (animator != null)
            animator.Play("Idle");
        if (!isMain && LeftInteractPlayer == null)
            LeftInteractPlayer = this;
    }

    private void FaceHorizontally(Vector3 point)
    {
        var d = point - transform_.position;
        d.Y = 0f;
        // Points within about a millimetre horizontally are ignored, since a zero vector has no
        // direction to normalize.
        if (d.LengthSquared() > 1e-6f)
            transform_.rotation = Quaternion.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }
}
