namespace Freekick.Game.Race.Definitions;

/// <summary>How a flag is drawn from plain shapes: its layout and its colours ("#RRGGBB"), field first.</summary>
public sealed record FlagDesign(FlagDesign.Layout layout, IReadOnlyList<string> colors)
{
    public enum Layout
    {
        /// <summary>Equal stripes from top to bottom.</summary>
        Horizontal,

        /// <summary>Equal stripes from left to right.</summary>
        Vertical,

        /// <summary>A field with a centred cross; a third colour draws a narrower cross inside it.</summary>
        Cross,

        /// <summary>A field with a disc in the middle.</summary>
        Disc,
    }

    /// <summary>The colour at <paramref name="index"/> (white where the entry is missing or unreadable).</summary>
    public Color ColorAt(int index) => index < colors.Count && TryParse(colors[index], out var c) ? c : Color.white;

    public static bool TryParse(string hex, out Color color)
    {
        color = Color.white;
        if (hex.Length != 7 || hex[0] != '#' || !int.TryParse(hex.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            return false;
        color = new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
        return true;
    }
}
