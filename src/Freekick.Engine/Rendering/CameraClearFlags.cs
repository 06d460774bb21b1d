namespace Freekick.Engine;

/// <summary>What a camera paints before drawing: the scene's sky gradient or its own background colour.</summary>
public enum CameraClearFlags
{
    Skybox,
    SolidColor,
    Depth,
    Nothing,
}
