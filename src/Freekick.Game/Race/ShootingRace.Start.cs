using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    /// <summary>scene: racer 1's figure; the other racers are copies of it.</summary>
    public GameObject? fieldPlayer;

    /// <summary>The user's name as the race shows it (the racers' are their figures' names).</summary>
    private string userName = string.Empty;

    /// <summary>How long the announcements of the user and the first two racers stay, and the pauses after them.</summary>
    public const float UserAnnounceSeconds = 7.5f;

    public const float Racer1AnnounceSeconds = 5.5f;
    public const float Racer2AnnounceSeconds = 3.5f;
    public const float GetReadySeconds = 3f;

    /// <summary>A target copy stands a little in front of its original, so the two never overlap exactly.</summary>
    public const float TargetCopyDepth = 0.2f;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    protected override void Start() => StartCoroutine(StartSequence());

    /// <summary>The name of <paramref name="player"/> as the race shows it.</summary>
    public string NameOf(int player) => player == 0 ? userName : RacerOf(player)?.name ?? string.Empty;

    /// <summary>The figure of <paramref name="player"/> (0 the user's player), once it has taken its place.</summary>
    public static GameObject? RacerOf(int player) =>
        OpponentShooter.OpponentShooterDict.TryGetValue(player, out var figure) && figure != null ? figure.gameObject : null;

    public ShootingRaceUI? LabelOf(int player) => player == 0 ? userNameUI : RacerOf(player)?.GetComponent<OpponentShooter>()?.shootingRaceUI;

    public ShootingRacePlayerIndicator? IndicatorOf(int player) =>
        ShootingRacePlayerIndicator.PlayerIndicator.TryGetValue(player, out var indicator) ? indicator : null;

    private IEnumerator StartSequence()
    {
        SetUp();
        yield return EndOfFrame;
        TouchControl.Enabled = false;
        VirtualCameras.SetCamera(VirtualCameras.ShootingRaceCam);
        Caption(Localization.GetUpper(Terms.WaitingPlayers), OnScreenTextController.Type.positive, false, OnScreenTextController.TextPos.Up);
        yield return Connected();
        yield return new WaitForSeconds(0.25f);
        CommonUIController.ShowSingleMessage("→ " + NameOf(0), UserAnnounceSeconds);
        IndicatorOf(0)?.Show();
        yield return new WaitForSeconds(Random.Range(1f, 5f));
        yield return Connected();
        Announce(1, Racer1AnnounceSeconds);
        yield return new WaitForSeconds(Random.Range(0.5f, 5f));
        yield return Connected();
        Announce(2, Racer2AnnounceSeconds);
        yield return new WaitForSeconds(0.5f);
        yield return Connected();
        CameraReady = true;
        var ready = Localization.GetUpper(Terms.GetReady);
        Caption(ready, OnScreenTextController.Type.negative, false, OnScreenTextController.TextPos.Up);
        CommonUIController.ShowSingleMessage(ready, GetReadySeconds);
        yield return new WaitForSeconds(1f);
        for (var count = 3; count >= 1; count--)
        {
            yield return Connected();
            Caption(CountdownText[count], OnScreenTextController.Type.negative, true, OnScreenTextController.TextPos.MidUp);
            yield return new WaitForSeconds(1f);
        }
        yield return Connected();
        Caption(Localization.GetUpper(Terms.Go), OnScreenTextController.Type.positive, true, OnScreenTextController.TextPos.MidUp);
        TouchControl.Enabled = true;
        GameReady = true;
    }

    private static readonly string[] CountdownText = ["0", "1", "2", "3"];

    /// <summary>Each step of the start waits here, frame by frame, while the lobby reports no connection.</summary>
    private static IEnumerator Connected()
    {
        while (!FakeMultiplayer.IsConnected)
            yield return null;
    }

    private void Announce(int player, float seconds)
    {
        if (RacerOf(player) is not { } racer)
            return;
        CommonUIController.ShowSingleMessage("→ " + NameOf(player), seconds);
        racer.GetComponent<OpponentShooter>()?.ShowIT();
        IndicatorOf(player)?.Show();
    }

    private static void Caption(string text, OnScreenTextController.Type type, bool autoHide, OnScreenTextController.TextPos at) =>
        OnScreenTextController.instance?.ShowText(text, type, autoHide, at);

    /// <summary>The first frame: lines, labels, markers, racers, the shot events and the targets.</summary>
    private void SetUp()
    {
        usedTargetPositions.Clear();
        nicknames = nicknames_with_comma.Split(',');
        raceLines?.gameObject.SetActive(true);
        var user = TeamPlayer.MainPlayer;
        if (user != null)
            OpponentShooter.OpponentShooterDict[0] = user.transform;
        if (userNameUI != null)
        {
            if (user?.animator is { } animator)
                userNameUI.SetTarget(animator);
            userNameUI.Show();
            userNameUI.SetFlag(GetFlagByCurrentLanguage());
            userNameUI.SetFill(0f);
        }
        userIndicatorUI?.transform.parent?.parent?.gameObject.SetActive(true);
        if (LevelCreator.instance is { } runner)
            runner.collectedCoin = 0;
        var games = GamesService.provider;
        userName = games.IsAuthenticated && games.UserName.Length > 0 ? games.UserName : Localization.Get(Terms.You);
        userNameUI?.SetName(userName);
        userIndicatorUI?.Register(0, userName, GetFlagByCurrentLanguage());
        LayDistanceLines();
        var figures = new GameObject?[opponentPlayerCount + 1];
        for (var i = 1; i <= opponentPlayerCount; i++)
            figures[i] = SetUpRacer(i);
        // The racers number themselves in the order they start: they wake in player order.
        for (var i = 1; i <= opponentPlayerCount; i++)
            figures[i]?.SetActive(true);
        userIndicatorUI?.transform.SetAsLastSibling();
        userNameUI?.MarkAsUser();
        RegisterShotEvents();
        SetUpTargets();
        totalPoint = 0;
        foreach (var need in stepPointRequirements)
            totalPoint += need;
        foreach (var popUp in (ReadOnlySpan<GameObject?>)[_80p, _40p, _20p, _10p])
            popUp?.SetActive(true);
    }

    /// <summary>Copies the line template back from the race's lines, one per step after the first.</summary>
    private void LayDistanceLines()
    {
        if (raceLines == null || raceLines.childCount == 0)
            return;
        while (raceLines.childCount < stepCount - 1)
        {
            var template = raceLines.GetChild(raceLines.childCount - 1);
            var k = 1 + raceLines.childCount;
            var line = Instantiate(template.gameObject, raceLines);
            line.transform.position = raceLines.position - new Vector3(0f, 0f, 1f) * lineOffset * k;
            line.transform.rotation = template.rotation;
        }
    }

    /// <summary>Racer <paramref name="i"/>: its figure (still asleep), nickname, flag, label and marker.</summary>
    private GameObject? SetUpRacer(int i)
    {
        if (fieldPlayer == null)
            return null;
        var racer = i == 1 ? fieldPlayer : Instantiate(fieldPlayer, fieldPlayer.transform.parent);
        racer.SetActive(false);
        var name = GetRandomNickname();
        var flag = GetRandomFlag();
        racer.name = name;
        if (userNameUI != null && racer.GetComponent<OpponentShooter>() is { } shooter)
        {
            var label = Instantiate(userNameUI.gameObject, userNameUI.transform.parent).GetComponent<ShootingRaceUI>()!;
            label.SetName(name);
            label.SetFlag(flag);
            label.SetFill(0f);
            shooter.shootingRaceUI = label;
        }
        if (userIndicatorUI != null)
        {
            var marker = Instantiate(userIndicatorUI.gameObject, userIndicatorUI.transform.parent).GetComponent<ShootingRacePlayerIndicator>()!;
            marker.Register(i, name, flag);
        }
        return racer;
    }

    /// <summary>The race's own targets come on and keep coming back; each round target gets a twin a little off it.</summary>
    private void SetUpTargets()
    {
        targetObjectsParent = transform.Find(TargetsChildName);
        TargetController.totalShownLimit = maxCircularTargetCount;
        if (targetObjectsParent == null)
            return;
        var count = targetObjectsParent.childCount;
        for (var c = 0; c < count; c++)
        {
            var child = targetObjectsParent.GetChild(c);
            if (child.GetComponent<TargetController>() is not { useInShootingRace: true } target)
                continue;
            child.gameObject.SetActive(true);
            target.endlessSpawn = true;
            if (target.targetType != TargetController.TargetType.CircularMultiTarget)
                continue;
            target.fixedPosition = false;
            var twin = Instantiate(child.gameObject, targetObjectsParent);
            twin.transform.position = child.position + new Vector3(Random.Range(-1, 1), Random.Range(-1, 1), TargetCopyDepth);
            twin.transform.rotation = child.rotation;
        }
    }
}
