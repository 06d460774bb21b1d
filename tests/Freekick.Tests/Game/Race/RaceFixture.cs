using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Race;

namespace Freekick.Tests.Game.Race;

internal static class RaceFixture
{
    /// <summary>The race in the stadium on a connected network, stepped to the moment shooting is allowed.</summary>
    public static StadiumFixture Started()
    {
        var f = new StadiumFixture(() =>
        {
            MainController.ShootingRaceMode = true;
            Network.check = new ScriptedNetwork();
        });
        for (var i = 0; i < 40 * 60 && !ShootingRace.GameReady; i++)
            f.h.Frame();
        Assert.True(ShootingRace.GameReady);
        return f;
    }
}
