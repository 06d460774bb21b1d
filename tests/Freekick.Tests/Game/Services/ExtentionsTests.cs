/*
 * Checks that Shuffle keeps a stack's elements, favours no position and accepts an empty stack, on
 * a harness with a fixed seed.
 */
using Freekick.Game.Services;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Services;

public sealed class ExtentionsTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 7);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AShuffledStackHoldsTheSameElements()
    {
        var stack = new Stack<int>(Enumerable.Range(0, 50));

        stack.Shuffle();

        Assert.Equal(Enumerable.Range(0, 50), stack.Order());
        // A stack lists from the top, so an unshuffled one would read 49 down to 0.
        Assert.NotEqual(Enumerable.Range(0, 50).Reverse(), stack);
    }

    [Fact]
    public void EveryElementEndsOnTopAboutEquallyOften()
    {
        // Counts the top element per value: 8000 shuffles over four values give about 2000 each.
        var onTop = new int[4];
        for (var i = 0; i < 8000; i++)
        {
            var stack = new Stack<int>([0, 1, 2, 3]);
            stack.Shuffle();
            onTop[stack.Peek()]++;
        }

        Assert.All(onTop, count => Assert.InRange(count, 1800, 2200));
    }

    [Fact]
    public void AnEmptyStackStaysEmpty()
    {
        var stack = new Stack<string>();

        stack.Shuffle();

        Assert.Empty(stack);
    }
}
