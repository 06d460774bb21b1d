using Freekick.Game.Core;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// How the hub reaches the modes built elsewhere. Each slot holds a stand-in until its part lands: the
/// stand-ins report that the lobby checked nothing, refuse every league, and answer the race entry with a
/// "coming soon" notice.
/// </summary>
public sealed partial class HyperUIController
{
    /// <summary>The simulated online lobby.</summary>
    public interface IFakeMultiplayer
    {
        /// <summary>Runs the connection check; sets <see cref="FakeMultiplayerCheck"/> once it is done.</summary>
        void CheckConnection();

        bool SignToLeague(int league);

        void RetryConnection();

        void OpponentFound(string name);

        /// <summary>The lobby's link is up (the race's computer racers wait while it is down).</summary>
        bool IsConnected { get; }
    }

    /// <summary>The shooting race's launch from a menu.</summary>
    public interface IShootingRace
    {
        void Launch();
    }

    public static IFakeMultiplayer fakeMultiplayer = NoFakeMultiplayer.Instance;
    public static IShootingRace shootingRace = ComingSoon.Instance;

    private static void ResetSeams()
    {
        fakeMultiplayer = NoFakeMultiplayer.Instance;
        shootingRace = ComingSoon.Instance;
    }

    private sealed class NoFakeMultiplayer : IFakeMultiplayer
    {
        public static readonly NoFakeMultiplayer Instance = new();

        // Without a lobby there is nothing to wait for.
        public void CheckConnection() => FakeMultiplayerCheck = true;

        public bool SignToLeague(int league) => false;

        public void RetryConnection() { }

        public void OpponentFound(string name) { }

        public bool IsConnected => true;
    }

    private sealed class ComingSoon : IShootingRace
    {
        public static readonly ComingSoon Instance = new();

        public void Launch() => Show();

        private static void Show()
        {
            instance?.ShowAllButtonsAndUI();
            CommonUIController.ShowPopUp(Localization.Get(Terms.ComingSoon), Localization.GetUpper(Terms.Okay), null);
        }
    }
}
