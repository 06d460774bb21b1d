namespace Freekick.Game.Levels;

/// <summary>
/// The coin numbers that burst from a box with gold. A hit item calls <see cref="Hit"/>; the numbers' show
/// is the item behaviours' part of this class (<c>OnHit</c>).
/// </summary>
public sealed partial class BoxGoldNumbers : Behaviour
{
    public void Hit() => OnHit();

    partial void OnHit();
}
