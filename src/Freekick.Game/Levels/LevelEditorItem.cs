namespace Freekick.Game.Levels;

/// <summary>Marks an object the level authoring tools placed; the game gives it no behaviour.</summary>
public sealed class LevelEditorItem : Behaviour
{
}
