using Freekick.Game.Levels.Definitions;

namespace Freekick.Game.Levels;

/// <summary>The authored levels, read from the asset folder once per program run and shared by every play scene.</summary>
public static class LevelLibrary
{
    private static LevelData[]? levels;

    static LevelLibrary() => EngineLoop.RegisterStaticReset(static () => levels = null);

    public static LevelData[] Levels => levels ??= [.. LevelAssets.Load(GameAssets.Root)];
}
