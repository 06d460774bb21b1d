/*
 * Drives the race's start through a RaceRig while switching the lobby connection off and on,
 * checking that neither the camera step nor the countdown completes while it is off.
 */
using Freekick.Game.Race;

namespace Freekick.Tests.Game.Race;

/// <summary>The race's start sequence waits at each step while the lobby reports no connection.</summary>
public sealed class RaceStartTests
{
    [Fact]
    public void The_start_waits_without_a_connection_and_the_countdown_pauses_where_it_is_until_it_returns()
    {
        using var rig = new RaceRig(start: true);
        FakeMultiplayer.IsConnected = false;
        rig.h.AdvanceSeconds(20);
        Assert.False(ShootingRace.CameraReady);
        FakeMultiplayer.IsConnected = true;
        for (var i = 0; i < 20 * 60 && !ShootingRace.CameraReady; i++)
            rig.h.Frame();
        Assert.True(ShootingRace.CameraReady);
        rig.h.AdvanceSeconds(1.5);
        FakeMultiplayer.IsConnected = false;
        rig.h.AdvanceSeconds(10);
        Assert.False(ShootingRace.GameReady);
        FakeMultiplayer.IsConnected = true;
        // Together with the 1.5 s before the cut this gives 5 s of connected countdown; the 10 s
        // offline add nothing.
        rig.h.AdvanceSeconds(3.5);
        Assert.True(ShootingRace.GameReady);
    }
}
