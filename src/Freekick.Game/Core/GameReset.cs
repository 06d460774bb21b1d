namespace Freekick.Game.Core;

/// <summary>Subscribing to the round reset (<see cref="RoundController.OnReset"/>).</summary>
public static class GameReset
{
    public enum Type
    {
        Reset = 0,
    }

    public static void AddEvent(RoundController.GameResetAction action, Type type)
    {
        if (type == Type.Reset)
            RoundController.OnReset += action;
    }

    public static void RemoveEvent(RoundController.GameResetAction action, Type type)
    {
        if (type == Type.Reset)
            RoundController.OnReset -= action;
    }

    /// <summary>Drops every subscriber (before a scene change).</summary>
    public static void ResetEvents() => RoundController.ResetEvents();
}
