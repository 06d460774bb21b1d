using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    public const string WinState = "Win";
    public const string SadState = "Sad";
    public const string CrownSocketName = "CrownSocket";

    /// <summary>The losing user stands this far to the winner's right.</summary>
    public const float LoserBeside = 1.3f;

    /// <summary>The winner faces a point this far out from the goal through where it stands.</summary>
    public const float WinnerLooksOut = 40f;

    /// <summary>The race camera's distance and horizontal screen position for the end.</summary>
    public const float EndDistanceMultiplier = 1f;

    public const float EndScreenX = 0.8f;

    /// <summary>The race is over: the result screen and the scene of the winner.</summary>
    public void GameEnd(bool win)
    {
        if (win)
        {
            LevelCreator.instance?.ShowSuccessUI(Localization.GetUpper(Terms.YouWin));
            ShowPlayerWin();
            GoldenShoot();
        }
        else
        {
            var name = Localization.ToUpper(NameOf(Winner));
            LevelCreator.instance?.ShowTryAgainUI(Localization.ToUpper(Localization.Format(Terms.XWins, name)));
            ShowPlayerLost();
        }
    }

    /// <summary>The racers hang their heads, the user celebrates toward the camera with the crown.</summary>
    public void ShowPlayerWin()
    {
        RacersSad(0);
        IndicatorOf(0)?.MoveToEnd();
        if (TeamPlayer.MainPlayer is { } user)
        {
            user.animator?.Play(WinState, 0, 0f);
            if (Camera.main is { } camera)
                FaceTowards(user.transform, camera.transform.position);
        }
        userNameUI?.Hide();
        VirtualCameras.SetDistanceMultiplier(VirtualCameras.ShootingRaceCam, EndDistanceMultiplier, EndScreenX, -1f);
        EquipCrown(0);
    }

    /// <summary>The winner celebrates looking out from the goal; the user stands beside it, sad.</summary>
    public void ShowPlayerLost()
    {
        RacersSad(Winner);
        if (RacerOf(Winner) is not { } winner)
            return;
        var goal = MainController.instance?.goalPoint?.position ?? Vector3.Zero;
        var w = winner.transform.position;
        var user = TeamPlayer.MainPlayer;
        var height = user != null ? user.transform.position.Y : w.Y;
        var away = w - goal;
        away.Y = 0f;
        var lookAt = goal + WinnerLooksOut * (away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : -Vector3.UnitZ);
        lookAt.Y = height;
        FaceTowards(winner.transform, lookAt);
        LabelOf(Winner)?.SetFill(0.99f);
        AnimatorOf(winner)?.Play(WinState, 0, 0f);
        if (user != null)
        {
            user.transform.position = w + LoserBeside * winner.transform.right;
            user.animator?.Play(SadState, 0, 0f);
            FaceTowards(user.transform, lookAt);
        }
        userNameUI?.Hide();
        VirtualCameras.SetTarget(VirtualCameras.ShootingRaceCam, winner.transform);
        VirtualCameras.SetDistanceMultiplier(VirtualCameras.ShootingRaceCam, EndDistanceMultiplier, EndScreenX, -1f);
        EquipCrown(Winner);
    }

    /// <summary>Every racer but <paramref name="except"/> plays its sad clip from a random point and loses its label.</summary>
    private void RacersSad(int except)
    {
        for (var i = 1; i <= opponentPlayerCount; i++)
        {
            if (i == except || RacerOf(i) is not { } racer)
                continue;
            AnimatorOf(racer)?.Play(SadState, 0, Random.value);
            LabelOf(i)?.Hide();
        }
    }

    /// <summary>The crown sits on the winner's head (the user's player for 0).</summary>
    public void EquipCrown(int winner)
    {
        if (crowns.Length == 0 || crowns[0] is not { } crown)
            return;
        var figure = winner == 0 ? TeamPlayer.MainPlayer?.gameObject : RacerOf(winner);
        var head = figure != null ? AnimatorOf(figure)?.GetBoneTransform(HumanBodyBones.Head) : null;
        var socket = head?.Find(CrownSocketName) ?? head;
        if (socket == null)
            return;
        crown.SetParent(socket, false);
        crown.localPosition = Vector3.Zero;
        crown.localRotation = Quaternion.Identity;
        crown.localScale = Vector3.One;
        crown.gameObject.SetActive(true);
    }

    /// <summary>Turns about the vertical only, so the figure stays upright.</summary>
    private static void FaceTowards(Transform body, Vector3 point)
    {
        var d = point - body.position;
        d.Y = 0f;
        if (d.LengthSquared() > 1e-6f)
            body.rotation = Quaternion.Euler(0f, Vector3.SignedAngle(Vector3.UnitZ, d, Vector3.UnitY), 0f);
    }

    private static Animator? AnimatorOf(GameObject figure) => figure.GetComponent<Animator>() ?? figure.GetComponentInChildren<Animator>();
}
