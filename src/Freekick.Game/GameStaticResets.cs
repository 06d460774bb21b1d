using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Freekick.Game.Inventory;
using Freekick.Game.Progression;

namespace Freekick.Game;

/// <summary>
/// Hands the engine every game subsystem's reset of its statics as soon as the game assembly loads, so
/// that <see cref="EngineLoop.ResetAll"/> puts the whole game back to its program-start state.
/// </summary>
internal static class GameStaticResets
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255:The 'ModuleInitializer' attribute should not be used in libraries",
        Justification = "The game assembly is the program's game; its statics must be resettable before anything touches them.")]
    internal static void Register()
    {
        EngineLoop.RegisterStaticReset(GameAssets.ResetForTests);
        EngineLoop.RegisterStaticReset(InventoryStatics.Reset);
        EngineLoop.RegisterStaticReset(ProgressionStatics.Reset);
    }
}
