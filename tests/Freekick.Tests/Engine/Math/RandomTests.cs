/*
 * Checks that the random source repeats for a given seed, keeps to its bounds and can be rewound.
 * Its state is static and shared, so each test seeds it before drawing.
 */
namespace Freekick.Tests.Engine;

public sealed class RandomTests
{
    [Fact]
    public void TheSameSeedGivesTheSameSequence()
    {
        Random.InitState(42);
        var first = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(42);
        var second = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(43);
        var other = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
        // Without this, a generator that ignored its seed and repeated one sequence would pass.
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void IntegerRangesExcludeTheUpperBoundAndReachEveryOtherValue()
    {
        Random.InitState(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
            seen.Add(Random.Range(-1, 3));
        // With 2000 draws over four values, a missing value points to a wrong range, not to bad
        // luck.
        Assert.Equal([-1, 0, 1, 2], seen.Order());
        // An empty range returns its lower bound.
        Assert.Equal(7, Random.Range(7, 7));
    }

    [Fact]
    public void FloatDrawsStayInsideTheirClosedInterval()
    {
        Random.InitState(1);
        for (var i = 0; i < 5000; i++)
        {
            Assert.InRange(Random.Range(1.5f, 2.5f), 1.5f, 2.5f);
            Assert.InRange(Random.value, 0f, 1f);
            // The margin above 1 allows for rounding in the length.
            Assert.InRange(Random.insideUnitCircle.Length(), 0f, 1.0001f);
            Assert.Equal(1f, Random.onUnitSphere.Length(), 3);
        }
    }

    [Fact]
    public void AStateCanBeSavedAndRestored()
    {
        Random.InitState(9);
        // The state must be taken before the draw, so that restoring it replays that draw.
        var saved = Random.state;
        var a = Random.value;
        Random.state = saved;
        Assert.Equal(a, Random.value);
    }
}
