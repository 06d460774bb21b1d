namespace Freekick.Engine;

/// <summary>How a scene is loaded; only Single (replace the current scene) is supported.</summary>
public enum LoadSceneMode
{
    Single = 0,
}
