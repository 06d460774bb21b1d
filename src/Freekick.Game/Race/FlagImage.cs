/*
 * Draw hides the parts left from the previous flag, then claims Image children from index 0
 * upward, background first, through Part, which reuses a child or creates the next one. The
 * running index passes by reference through Cross, so its two bars continue the same numbering.
 */
using Freekick.Game.Race.Definitions;

namespace Freekick.Game.Race;

/// <summary>
/// A flag drawn from plain rectangles inside this object's rectangle: stripes, a centred cross or a disc,
/// in the colours of its design. Drawn once when it is set; nothing changes per frame.
/// </summary>
public sealed class FlagImage : Behaviour
{
    /// <summary>The cross's bar, and the inner cross's, as shares of the flag's height.</summary>
    public const float CrossBar = 0.26f;

    public const float InnerCrossBar = 0.12f;
    public const float DiscShare = 0.6f;

    public FlagDesign? design { get; private set; }

    private readonly List<Image> parts = [];

    public void Draw(FlagDesign? flag)
    {
        // Stored even when nothing gets drawn; OpponentSelectionUI reads it back as the found
        // opponent's picture.
        design = flag;
        // A new flag may need fewer parts: going from a three-colour cross (5) to a disc (2)
        // leaves three that must stay hidden.
        foreach (var part in parts)
            part.gameObject.SetActive(false);
        if (flag is null || GetComponent<RectTransform>() is not { } rect)
            return;
        var size = rect.sizeDelta;
        var used = 0;
        switch (flag.layout)
        {
            case FlagDesign.Layout.Horizontal:
                for (var i = 0; i < flag.colors.Count; i++)
                {
                    var h = size.Y / flag.colors.Count;
                    // Height 90 with three colours gives h = 30 and centres at 30, 0 and -30, so
                    // the first colour is on top.
                    Part(used++, flag.ColorAt(i), new Vector2(size.X, h), new Vector2(0f, size.Y * 0.5f - h * (i + 0.5f)), 0f);
                }
                break;
            case FlagDesign.Layout.Vertical:
                for (var i = 0; i < flag.colors.Count; i++)
                {
                    var w = size.X / flag.colors.Count;
                    Part(used++, flag.ColorAt(i), new Vector2(w, size.Y), new Vector2(-size.X * 0.5f + w * (i + 0.5f), 0f), 0f);
                }
                break;
            case FlagDesign.Layout.Cross:
                Part(used++, flag.ColorAt(0), size, Vector2.Zero, 0f);
                Cross(ref used, flag.ColorAt(1), size, CrossBar);
                if (flag.colors.Count > 2)
                    Cross(ref used, flag.ColorAt(2), size, InnerCrossBar);
                break;
            case FlagDesign.Layout.Disc:
                Part(used++, flag.ColorAt(0), size, Vector2.Zero, 0f);
                // At height 100, d is 60 and the radius 30, which rounds the square into a circle.
                var d = size.Y * DiscShare;
                Part(used++, flag.ColorAt(1), new Vector2(d, d), Vector2.Zero, d * 0.5f);
                break;
        }
    }

    private void Cross(ref int used, Color color, Vector2 size, float share)
    {
        // Both bars take their thickness from the height, so they match on a wide flag.
        var bar = size.Y * share;
        Part(used++, color, new Vector2(size.X, bar), Vector2.Zero, 0f);
        Part(used++, color, new Vector2(bar, size.Y), Vector2.Zero, 0f);
    }

    private void Part(int index, Color color, Vector2 size, Vector2 position, float radius)
    {
        // Callers raise the index by one from 0, so a single append always makes parts[index]
        // valid.
        if (index >= parts.Count)
        {
            var image = UIFactory.Image("Part " + index, transform, color);
            image.raycastTarget = false;
            parts.Add(image);
        }
        var part = parts[index];
        part.gameObject.SetActive(true);
        // Everything is set again because a reused part may keep a disc's radius or another
        // layout's size.
        part.color = color;
        part.cornerRadius = radius;
        var r = part.rectTransform;
        r.anchorMin = r.anchorMax = new Vector2(0.5f, 0.5f);
        r.sizeDelta = size;
        r.anchoredPosition = position;
    }
}
