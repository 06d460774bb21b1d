namespace Freekick.Game.Inventory;

/// <summary>
/// The seam to the game screen's coin, key and level displays. The game UI hub sets
/// <see cref="updateCharacterAttributes"/> while it exists and clears it when it goes; without it the
/// character's changes simply are not shown.
/// </summary>
public static class CharacterUI
{
    public static Action? updateCharacterAttributes;

    internal static void RefreshDisplays() => updateCharacterAttributes?.Invoke();
}
