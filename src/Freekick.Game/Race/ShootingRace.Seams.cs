namespace Freekick.Game.Race;

/// <summary>
/// How the race reaches its racers' computer shooter, which is built elsewhere. Until it lands, the stand-in
/// gives each racer its label to follow and shows it when it is announced; the racers stand and do not shoot.
/// </summary>
public sealed partial class ShootingRace
{
    /// <summary>The computer shooter of a racer's figure.</summary>
    public interface IOpponentShooter
    {
        /// <summary>A new race: the shooters number themselves from 1 again.</summary>
        void ResetCount();

        /// <summary>The racer's shooter shows and fills this label.</summary>
        void TakeLabel(GameObject racer, int player, ShootingRaceUI label);

        /// <summary>The racer appears: figure, ball and label.</summary>
        void ShowIT(GameObject racer);
    }

    public static IOpponentShooter opponentShooter = NoOpponentShooter.Instance;

    private sealed class NoOpponentShooter : IOpponentShooter
    {
        public static readonly NoOpponentShooter Instance = new();

        public void ResetCount() { }

        public void TakeLabel(GameObject racer, int player, ShootingRaceUI label)
        {
            // Each racer stands on a spot of its own, facing the goal.
            if (instance is { } race)
            {
                var spot = race.GetPosition(player);
                racer.transform.position = spot with { Y = 0f };
                var toGoal = new Vector3(-spot.X, 0f, 52.4f - spot.Z);
                racer.transform.rotation = Quaternion.Euler(0f, Vector3.SignedAngle(Vector3.UnitZ, toGoal, Vector3.UnitY), 0f);
            }
            if (racer.GetComponent<Animator>() is { } animator)
                label.SetTarget(animator);
            else
                label.SetTarget(racer.transform);
            label.Hide();
        }

        public void ShowIT(GameObject racer)
        {
            racer.SetActive(true);
            if (instance is { } race)
            {
                for (var i = 1; i < race.racers.Length; i++)
                {
                    if (race.racers[i] == racer)
                        race.LabelOf(i)?.Show();
                }
            }
        }
    }
}
