using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

/// <summary>
/// The user's standing in the race at a glance, under the track: the step being played out of all of them
/// and the points toward its requirement, then, with every step done, the one hit still needed to win.
/// It comes up with the start signal (the waiting and the countdown have the screen to themselves before),
/// and its texts change only when the standing does.
/// </summary>
public sealed class RaceScoreUI : Behaviour
{
    /// <summary>The plate holding the two texts, shown once the race is on.</summary>
    public GameObject? plate;
    public Text? step;
    public Text? points;

    private int shownStep = -1;
    private int shownPoints = -1;
    private int shownNeed = -1;

    protected override void Update()
    {
        var on = ShootingRace.GameReady;
        if (plate != null && plate.activeSelf != on)
            plate.SetActive(on);
        if (!on || ShootingRace.instance is not { playerStatus.Length: > 0 } race)
            return;
        var status = race.playerStatus[0];
        var need = status.step < race.stepPointRequirements.Length ? race.stepPointRequirements[status.step] : 0;
        if (status.step == shownStep && status.point == shownPoints && need == shownNeed)
            return;
        shownStep = status.step;
        shownPoints = status.point;
        shownNeed = need;
        var done = status.step >= race.stepCount;
        if (step != null)
            step.text = Localization.ToUpper(Localization.Format(Terms.RaceStep, Math.Min(status.step + 1, race.stepCount), race.stepCount));
        if (points == null)
            return;
        if (done)
            points.text = Localization.GetUpper(Terms.RaceLastHit);
        else
            points.text = Localization.Format(Terms.RacePoints, status.point, need);
    }
}
