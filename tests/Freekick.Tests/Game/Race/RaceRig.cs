/*
 * Builds a small race without the stadium, so its rules can be tested with known numbers. The
 * constructor fills in shooting spots, point requirements, targets, names and the user's label
 * while the object is inactive, and activates it last, so the race wakes fully configured. The
 * start argument decides whether the component is enabled, and with it whether its start sequence
 * runs.
 */
using Freekick.Game.Core;
using Freekick.Game.Race;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Race;

/// <summary>A race object on its own, its start sequence held back (as before the level runner enables it), with labels to read.</summary>
internal sealed class RaceRig : IDisposable
{
    public readonly EngineHarness h;
    public readonly ShootingRace race;
    public RaceRig(int[]? requirements = null, int spotsPerStep = 5, int seed = 1, bool start = false, int racers = 4)
    {
        h = new EngineHarness(seed);
        MainController.ShootingRaceMode = true;
        var go = new GameObject("Race");
        go.SetActive(false);
        race = go.AddComponent<ShootingRace>();
        // A disabled component still wakes when its object is activated, but Start and the frame
        // updates wait until it is enabled.
        race.enabled = start;
        race.opponentPlayerCount = racers;
        race.stepShootPositions = Steps(5, spotsPerStep);
        race.stepPointRequirements = requirements ?? [40, 60, 80, 100, 120];
        // Keeps the total in line with the requirements in use; the default ones add up to 400.
        foreach (var need in race.stepPointRequirements)
            race.totalPoint += need;
        race.targetPositions = [new(-2f, 1f, 52.3f), new(0f, 1f, 52.3f), new(2f, 1f, 52.3f), new(-1f, 1.8f, 52.3f), new(1f, 1.8f, 52.3f)];
        race.nicknames_with_comma = "Alpha,Beta";
        race.userNameUI = Label("You");
        go.SetActive(true);
    }

    /// <summary>
    /// Lays out spots 1.5 apart in x, with each step 4 lower in z than the one before: five steps
    /// give 36, 32, 28, 24 and 20.
    /// </summary>
    public static SlotPositions[] Steps(int steps, int spots)
    {
        var result = new SlotPositions[steps];
        for (var k = 0; k < steps; k++)
        {
            var list = new Vector3[spots];
            for (var i = 0; i < spots; i++)
                list[i] = new Vector3(1.5f * i, 0.1f, 36f - 4f * k);
            result[k] = new SlotPositions { positionList = list };
        }
        return result;
    }

    /// <summary>A label with a bar, as the race's interface has one per player.</summary>
    public static ShootingRaceUI Label(string name)
    {
        var canvas = UIFactory.Canvas("Canvas " + name);
        var root = new GameObject("Label " + name);
        root.transform.SetParent(canvas.transform, false);
        root.AddComponent<RectTransform>();
        var fill = new GameObject("Fill");
        fill.transform.SetParent(root.transform, false);
        var label = root.AddComponent<ShootingRaceUI>();
        label.fillTransform = fill.transform;
        label.nameText = UIFactory.Text("Name", root.transform, name, 20f, Color.white);
        return label;
    }

    /// <summary>
    /// Player 0 is the user; the racers follow from 1.
    /// </summary>
    public ShootingRace.PlayerStatus Status(int player) => race.playerStatus[player];

    public void Dispose() => h.Dispose();
}
