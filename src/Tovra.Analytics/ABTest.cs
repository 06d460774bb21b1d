using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>
/// An A/B test: a share of the players (<see cref="Percent"/>) split evenly into <see cref="GroupCount"/>
/// groups. Each player draws one random number per test, kept in the preferences, so the player stays in
/// the same group for the test's lifetime, across runs.
/// </summary>
public sealed class ABTest
{
    private float randomNumberCache = -1f;

    public ABTest()
    {
    }

    public ABTest(string name, float percent, int groupCount)
    {
        Name = name;
        Percent = percent;
        GroupCount = groupCount;
    }

    /// <summary>The share of players in the test, from 0 to 1.</summary>
    public float Percent { get; set; }

    public string Name { get; set; } = string.Empty;

    public int GroupCount { get; set; }

    /// <summary>The player's fixed random number for this test, uniform in [0, 1].</summary>
    public float RandomNumber
    {
        get
        {
            if (randomNumberCache < 0f)
            {
                var key = PreferenceKey;
                var stored = PlayerPrefs.GetFloat(key, -1f);
                if (stored < 0f)
                {
                    stored = System.Random.Shared.NextSingle();
                    try
                    {
                        PlayerPrefs.SetFloat(key, stored);
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlayerPrefsException)
                    {
                        // The group still holds for this run; the next run draws again.
                        Analytics.UnhandledDebugLogError("AB Test " + Name + " could not keep its random number: " + e.Message);
                    }
                }
                randomNumberCache = stored;
            }
            return randomNumberCache;
        }
    }

    public bool IsInTest => RandomNumber < Percent;

    /// <summary>0 outside the test, otherwise 1 … <see cref="GroupCount"/>. A player whose number is exactly 0
    /// is in the test and so in group 1, not in the "outside" group 0.</summary>
    public int GroupID => IsInTest ? Math.Max(1, (int)MathF.Ceiling(RandomNumber / Percent * GroupCount)) : 0;

    internal string PreferenceKey => "abr_" + Name;
}
