namespace Freekick.Game.Core;

/// <summary>
/// How the round flow reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in that answers "not there" and does nothing.
/// </summary>
public sealed partial class RoundController
{
    /// <summary>The level runner: the scene being played and the end-of-match screens.</summary>
    public interface ILevelCreator
    {
        /// <summary>Number of the running level's scene (0 is the stadium).</summary>
        int CurrentScene { get; }

        void ShowPlayerWin();

        void ShowSuccessUI(string message);

        void ShowPlayerLost();

        void ShowTryAgainUI(string message);
    }

    public static ILevelCreator levelCreator = NoLevelCreator.Instance;

    private static void ResetLinks()
    {
        levelCreator = NoLevelCreator.Instance;
    }

    private sealed class NoLevelCreator : ILevelCreator
    {
        public static readonly NoLevelCreator Instance = new();

        public int CurrentScene => 0;

        public void ShowPlayerWin() { }

        public void ShowSuccessUI(string message) { }

        public void ShowPlayerLost() { }

        public void ShowTryAgainUI(string message) { }
    }
}
