using Freekick.Game.Inventory.Definitions;

namespace Freekick.Game.Inventory;

/// <summary>
/// The pictures of items, payments and rewards, painted from their icon data (a pattern and two colours)
/// when first drawn and kept for the rest of the run; equal icon data shares one picture. The window paints
/// the catalogue's icons on a worker at start (<see cref="PaintInBackground"/>), so opening the store does
/// not wait for them.
/// </summary>
public static class ItemIcons
{
    /// <summary>Pixels along each side of a painted icon.</summary>
    public const int Size = 128;

    private static readonly Dictionary<IconDefinition, Sprite> painted = [];

    static ItemIcons() => EngineLoop.RegisterStaticReset(painted.Clear);

    public static Sprite For(IconDefinition icon)
    {
        if (!painted.TryGetValue(icon, out var sprite))
            painted[icon] = sprite = new Sprite(icon.pattern, Size, Size, () => IconPainter.Paint(icon, Size));
        return sprite;
    }

    /// <summary>Paints every icon of the catalogue and the payments on a worker thread; drawing takes each as it is ready.</summary>
    public static void PaintInBackground()
    {
        var sprites = new List<Sprite>();
        foreach (var item in TovraItems.tovraItem.Values)
            sprites.Add(For(item));
        foreach (var payment in TovraPayments.Instance().tovraPayment.Values)
            sprites.Add(For(payment));
        // Painting touches nothing but the icon's own data, so it is safe off the main thread.
        _ = Task.Run(() =>
        {
            foreach (var sprite in sprites)
                _ = sprite.pixels;
        });
    }

    public static Sprite For(TovraItemData item) => For(item.itemIcon);

    public static Sprite For(TovraPaymentData payment) => For(payment.paymentIcon);
}
