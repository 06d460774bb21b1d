namespace Freekick.Engine;

/// <summary>The engine's record of a loaded scene; <see cref="Scene"/> is the game's handle to it.</summary>
internal sealed class SceneData(int handle, string name, int buildIndex)
{
    public readonly int handle = handle;
    public readonly string name = name;
    public readonly int buildIndex = buildIndex;
    public readonly List<GameObject> roots = [];
    public bool isLoaded = true;
}
