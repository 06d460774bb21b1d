/*
 * Checks the stock sounds by reading their samples: each named clip must be short, audible and
 * unclipped, and the crowd loop must join end to start without a click.
 */
using Freekick.Game.Content.Sounds;

namespace Freekick.Tests.Game.Content;

public sealed class StockSoundsTests
{
    [Fact]
    public void Every_stock_sound_is_made_and_within_range()
    {
        foreach (var name in StockSounds.names)
        {
            var clip = StockSounds.Get(name);
            var data = clip.GetData();
            Assert.True(clip.length is > 0.02f and < 5f, name);
            var peak = 0f;
            foreach (var s in data)
                peak = MathF.Max(peak, MathF.Abs(s));
            Assert.InRange(peak, 0.3f, 1f);
        }
        Assert.Same(StockSounds.kick, StockSounds.Get("kick"));
    }

    [Fact]
    public void The_crowd_bed_loops_without_a_jump()
    {
        var data = StockSounds.crowd.GetData();
        // When looping, the last sample is followed by the first, so this is the step heard at the
        // seam.
        var step = MathF.Abs(data[0] - data[^1]);
        var typical = 0f;
        for (var i = 1; i < data.Length; i++)
            typical += MathF.Abs(data[i] - data[i - 1]);
        // n samples have n − 1 steps between them.
        typical /= data.Length - 1;
        Assert.True(step < typical * 6f, $"loop seam jumps by {step}, typical step {typical}");
    }
}
