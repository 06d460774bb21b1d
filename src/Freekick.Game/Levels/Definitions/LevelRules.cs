/*
 * Runs after deserialization, when LevelAssets.TryRead drops any level that gets a message back;
 * steps are checked in order, so a later fault stays hidden until the earlier ones are gone.
 */
namespace Freekick.Game.Levels.Definitions;

/// <summary>The rules a level must keep beyond its JSON shape; answers the first broken rule with its field, or null.</summary>
internal static class LevelRules
{
    public static string? Check(LevelData level)
    {
        if (level.levelSteps.Length == 0)
            return "levelSteps: a level needs at least one step";
        for (var s = 0; s < level.levelSteps.Length; s++)
        {
            var step = level.levelSteps[s];
            var at = "levelSteps[" + s + "].";
            if (step.levelItems is null)
                return at + "levelItems must be a list";
            if (step.ballCount < 0)
                return at + "ballCount must not be negative";
            // Zero passes the check above, so a ballCount of 0 is refused only for MultiHit.
            if (level.levelType == LevelData.LevelType.MultiHit && step.ballCount < 1)
                return at + "ballCount: a MultiHit step needs at least one ball";
            if (step.keeperPower < 0)
                return at + "keeperPower must not be negative";
            for (var i = 0; i < step.levelItems.Length; i++)
            {
                var scale = step.levelItems[i].scale;
                // One flat axis is enough: (1, 0, 1) is refused, while a negative scale passes.
                if (scale.X == 0f || scale.Y == 0f || scale.Z == 0f)
                    return at + "levelItems[" + i + "].scale: a zero scale hides the item";
            }
        }
        return null;
    }
}
