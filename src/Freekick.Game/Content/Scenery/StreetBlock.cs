namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A road painted on the ground: the asphalt, its middle line (dashed, or double for two-way traffic), a
/// pavement along each side and zebra crossings. Visual only: the ball rolls on the ground's slab beneath.
/// </summary>
public static class StreetBlock
{
    /// <summary>Layers above the ground, so nothing flickers: asphalt, pavement, paint.</summary>
    public const float AsphaltHeight = 0.004f;
    public const float PavementHeight = 0.03f;
    public const float PaintHeight = 0.008f;

    public const float DashLength = 3f;
    public const float DashGap = 3f;
    public const float LineWidth = 0.15f;
    public const float StripeWidth = 0.5f;

    public static void Build(Transform parent, StreetLook look, int index)
    {
        var street = new GameObject("Street " + index).transform;
        street.SetParent(parent, false);
        street.localPosition = look.centre;
        // The road is built along local x and turned to its heading.
        street.localRotation = Quaternion.Euler(0f, -look.yaw, 0f);
        Flat(street, look.asphalt, new Vector3(0f, AsphaltHeight, 0f), look.length, look.width);
        if (look.pavement > 0f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Flat(street, look.pavementColor, new Vector3(0f, PavementHeight, side * (look.width + look.pavement) * 0.5f), look.length, look.pavement);
                Flat(street, Paint.Shade(look.pavementColor, 0.75f), new Vector3(0f, PavementHeight + 0.002f, side * (look.width * 0.5f + 0.12f)), look.length, 0.24f);
            }
        }
        switch (look.line)
        {
            case StreetLook.LineStyle.Dashed:
                for (var x = -look.length * 0.5f; x + DashLength <= look.length * 0.5f; x += DashLength + DashGap)
                    Flat(street, look.lineColor, new Vector3(x + DashLength * 0.5f, PaintHeight, 0f), DashLength, LineWidth);
                break;
            case StreetLook.LineStyle.Double:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    Flat(street, look.lineColor, new Vector3(0f, PaintHeight, side * LineWidth * 1.2f), look.length, LineWidth);
                break;
        }
        foreach (var at in look.crossings)
        {
            for (var z = -look.width * 0.5f + StripeWidth; z < look.width * 0.5f; z += StripeWidth * 2f)
                Flat(street, Color.white, new Vector3(at, PaintHeight + 0.001f, z), 3f, StripeWidth);
        }
        HyperStadium.MarkStatic(street);
    }

    /// <summary>A flat piece <paramref name="length"/> along the road and <paramref name="width"/> across it.</summary>
    private static void Flat(Transform street, Color color, Vector3 at, float length, float width) =>
        HyperStadium.Solid("Road", SharedMeshes.Plane(length, width), color, at, street);
}
