/*
 * Writes the wall's state over six free-kick rounds to the test output, with the saved ball spot
 * and each wall player's position and rotation; it asserts nothing, so an exception is what would
 * make it fail.
 */
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Tests.Harness;
using Xunit.Abstractions;

namespace Freekick.Tests.Game.Core;

public sealed class TmpProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var f = new StadiumFixture(freeKicks: true);
        for (var r = 0; r < 6; r++)
        {
            var shown = 0;
            foreach (var w in WallPlayerController.WallPlayer) if (w.go.activeSelf) shown++;
            output.WriteLine($"round {r}: spot {f.Round.lastSavedBallPosition} wall {shown} active {WallPlayerController.WallPlayerActive} offset {WallPlayerController.CurrentOffset} n={WallPlayerController.WallPlayer.Count} enabled={MainController.WallPlayerEnabled}");
            foreach (var w in WallPlayerController.WallPlayer) output.WriteLine($"   {w.tf.position} {w.go.activeSelf} {w.tf.eulerAngles}");
            // Forces the change to the next round, then gives it three frames before the wall is
            // printed again.
            AnimEventTransfer.ForceReset();
            f.h.Frames(3);
        }
    }
}
