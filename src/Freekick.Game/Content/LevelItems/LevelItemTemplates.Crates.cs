using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Coins a breaking crate pays; its gold numbers show the same.</summary>
    public const int CrateCoins = 20;

    private const float CrateSide = 0.8f;

    /// <summary>
    /// A crate that falls and tumbles like a body and bursts when hit by the ball or landing hard: splinters,
    /// a crack, the coins paid and a gold "+20" rising out of it.
    /// </summary>
    private static void Crate(GameObject go)
    {
        var parts = new List<(Shape, Color, Vector3, Vector3, Vector3)>();
        foreach (var piece in Crate(CrateSide, Wood))
            parts.Add((piece.shape, piece.color, piece.at, piece.size, piece.euler));
        var look = Merged(go.transform, "Crate", [.. parts]);
        var shape = Box(go, new Vector3(0f, CrateSide * 0.5f, 0f), Vector3.One * CrateSide);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 3f;
        var target = go.AddComponent<SimpleTarget>();
        target.coll = shape;
        target.mesh = look;
        target.disableCollider = true;
        target.addCoinAfterHit = CrateCoins;
        target.sound = [StockSounds.save];
        target.particle = Burst(go.transform, "Splinters", Wood, 35, 0.08f, 3f, 1f, new Vector3(0f, CrateSide * 0.5f, 0f));
        target.setPassiveTime = 1.6f;
        go.AddComponent<BoxPhysics>();
        GoldNumbers(go.transform, CrateCoins);
        go.AddComponent<BoxGoldNumbers>();
    }

    /// <summary>"GoldNumbers" holding "Number_" + <paramref name="coins"/>: a gold "+N" facing the shooter, with its rise clip.</summary>
    private static void GoldNumbers(Transform item, int coins)
    {
        var numbers = Group(item, BoxGoldNumbers.NumbersName, new Vector3(0f, 0.6f, 0f));
        var text = "+" + coins;
        var parts = new List<(Shape, Color, Vector3, Vector3, Vector3)>();
        const float advance = 0.42f;
        var x = -advance * (text.Length - 1) * 0.5f;
        foreach (var c in text)
        {
            Glyph(parts, c, x);
            x += advance;
        }
        // Seen from the shooter (−z), the glyphs read left to right along −x.
        var number = Merged(numbers, BoxGoldNumbers.NumberPrefix + coins, [.. parts]);
        number.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var animation = numbers.gameObject.AddComponent<Animation>();
        var clip = ItemClips.GoldPlus();
        animation.AddClip(clip, clip.name);
        animation.playAutomatically = false;
        numbers.gameObject.SetActive(false);
    }

    /// <summary>The seven segments of each digit (a to g), as centre and whether it lies flat.</summary>
    private static readonly (Vector2 at, bool flat)[] Segments =
    [
        (new(0f, 0.3f), true), (new(0.14f, 0.15f), false), (new(0.14f, -0.15f), false), (new(0f, -0.3f), true),
        (new(-0.14f, -0.15f), false), (new(-0.14f, 0.15f), false), (new(0f, 0f), true),
    ];

    private static readonly string[] DigitSegments = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    private static void Glyph(List<(Shape, Color, Vector3, Vector3, Vector3)> parts, char c, float x)
    {
        var rim = new Color(0.85f, 0.55f, 0.05f);
        if (c == '+')
        {
            parts.Add((Shape.Box, Gold, new Vector3(x, 0f, 0f), new Vector3(0.3f, 0.07f, 0.07f), Vector3.Zero));
            parts.Add((Shape.Box, Gold, new Vector3(x, 0f, 0f), new Vector3(0.07f, 0.3f, 0.07f), Vector3.Zero));
            return;
        }
        foreach (var s in DigitSegments[c - '0'])
        {
            var (at, flat) = Segments[s - 'a'];
            var size = flat ? new Vector3(0.28f, 0.07f, 0.07f) : new Vector3(0.07f, 0.3f, 0.07f);
            parts.Add((Shape.Box, Gold, new Vector3(x + at.X, at.Y, 0f), size, Vector3.Zero));
            parts.Add((Shape.Box, rim, new Vector3(x + at.X, at.Y, 0.03f), size * 1.15f, Vector3.Zero));
        }
    }
}
