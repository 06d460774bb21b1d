/*
 * Dresses a figure by hanging coloured primitives on its bones, each placed in its bone's own
 * frame so that it moves with the bone. Build lays down the shirt, shorts, socks and boots, then
 * hands over to Pattern for the second colour and, last, to either Suit or Hair. Nothing is kept
 * between calls: the meshes collect in the FigureMeshes passed in, and the shapes come from
 * FigurePieces. Layers that share a place differ slightly in size, and that difference decides
 * which one is seen.
 */
using static Freekick.Game.Content.Figures.FigurePieces;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// The garments of one outfit on a figure's bones: the shirt with its pattern, sleeves, shorts, socks, boots
/// and the haircut; a keeper's long sleeves and gloves; and, for a full suit, the body it replaces.
/// </summary>
internal static class OutfitPieces
{
    public static void Build(FigureMeshes part, FigureBones b, FigureOutfit o, bool keeper)
    {
        Box(part, b.spine, o.shirt, new Vector3(0.35f, 0.31f, 0.2f), new Vector3(0f, 0.1f, 0f));
        Box(part, b.upperChest, o.shirt, new Vector3(0.41f, 0.31f, 0.23f), new Vector3(0f, -0.02f, 0f));
        Pattern(part, b, o);
        Box(part, b.hips, o.shorts, new Vector3(0.35f, 0.21f, 0.21f), new Vector3(0f, -0.02f, 0f));
        for (var side = 0; side < 2; side++)
        {
            // Bones rest pointing down, so half the bone's length below the joint is its middle.
            // The extra 0.04 is shared between both ends and laps over the joints, which keeps a
            // bent arm from showing a gap.
            Capsule(part, b.upperArms[side], o.shirt, 0.058f, HumanoidFigure.UpperArmLength + 0.04f, new Vector3(0f, -HumanoidFigure.UpperArmLength * 0.5f, 0f));
            Cylinder(part, b.upperLegs[side], o.shorts, 0.088f, 0.17f, new Vector3(0f, -0.06f, 0f));
            Capsule(part, b.lowerLegs[side], o.socks, 0.062f, HumanoidFigure.LowerLegLength + 0.03f, new Vector3(0f, -HumanoidFigure.LowerLegLength * 0.5f, 0f));
            // The box is 0.07 high and centred 0.035 above the sole, so its underside lies exactly
            // AnkleHeight below the ankle. Change both numbers together or the boot sinks or
            // floats.
            Box(part, b.feet[side], o.boots, new Vector3(0.1f, 0.07f, 0.25f), new Vector3(0f, -HumanoidFigure.AnkleHeight + 0.035f, 0.06f));
            // Independent of the suit: a keeper in a suit gets both sets of forearms and hands.
            // The keeper's are thicker (0.05 against 0.048, gloves 0.075 against 0.055) and so
            // stay outside.
            if (keeper)
            {
                // Long sleeves and big gloves: a keeper reads as one from the far end of the pitch.
                Capsule(part, b.lowerArms[side], o.shirt, 0.05f, HumanoidFigure.LowerArmLength + 0.02f, new Vector3(0f, -HumanoidFigure.LowerArmLength * 0.5f, 0f));
                Sphere(part, b.hands[side], GlovesOf(o), 0.075f, new Vector3(0f, -0.05f, 0.01f));
                Box(part, b.hands[side], GlovesOf(o), new Vector3(0.1f, 0.05f, 0.1f), new Vector3(0f, -0.005f, 0f));
            }
        }
        // Hair is left out under a helmet because it would show through: short hair tops out at
        // 0.135 + 0.114 = 0.249, the helmet at 0.1 + 0.125 = 0.225.
        if (o.suit)
            Suit(part, b, o);
        else
            Hair(part, b.head, o);
    }

    /// <summary>
    /// An alpha of zero counts as no glove colour and falls back to the trim; any alpha above zero
    /// is used as it is.
    /// </summary>
    private static Color GlovesOf(FigureOutfit o) => o.gloves.a > 0f ? o.gloves : o.trim;

    /// <summary>The shirt's second colour, laid just over its front and back.</summary>
    private static void Pattern(FigureMeshes part, FigureBones b, FigureOutfit o)
    {
        // Pieces that lie flat on the shirt are 0.005 deeper than it, so they stand out 0.0025 in
        // front and behind. At equal depth the faces would coincide and flicker.
        var t = o.trim;
        switch (o.pattern)
        {
            case KitPattern.Stripes:
                foreach (var x in (ReadOnlySpan<float>)[-0.11f, 0f, 0.11f])
                {
                    Box(part, b.spine, t, new Vector3(0.05f, 0.315f, 0.205f), new Vector3(x, 0.1f, 0f));
                    // The chest is wider than the spine box (0.41 against 0.35), so the outer
                    // stripes move out with it, from 0.11 to about 0.127.
                    Box(part, b.upperChest, t, new Vector3(0.05f, 0.315f, 0.235f), new Vector3(x * 1.15f, -0.02f, 0f));
                }
                break;
            case KitPattern.Hoops:
                Box(part, b.spine, t, new Vector3(0.355f, 0.07f, 0.205f), new Vector3(0f, 0.04f, 0f));
                Box(part, b.spine, t, new Vector3(0.355f, 0.07f, 0.205f), new Vector3(0f, 0.19f, 0f));
                Box(part, b.upperChest, t, new Vector3(0.415f, 0.07f, 0.235f), new Vector3(0f, 0.04f, 0f));
                break;
            case KitPattern.Halves:
                // Covers the +x half: 0.087 ± 0.09 runs from -0.003 to 0.177, just past the
                // shirt's side at 0.175.
                Box(part, b.spine, t, new Vector3(0.18f, 0.315f, 0.205f), new Vector3(0.087f, 0.1f, 0f));
                Box(part, b.upperChest, t, new Vector3(0.21f, 0.315f, 0.235f), new Vector3(0.102f, -0.02f, 0f));
                break;
            case KitPattern.Sash:
                Box(part, b.spine, t, new Vector3(0.08f, 0.5f, 0.21f), new Vector3(0f, 0.2f, 0f), roll: 38f);
                break;
            case KitPattern.Chevron:
                // Opposite rolls make the V: half the length, 0.13, times sin 40° is about 0.084,
                // which brings one end of each bar almost to the middle from 0.09 out.
                Box(part, b.upperChest, t, new Vector3(0.07f, 0.26f, 0.235f), new Vector3(-0.09f, 0.02f, 0f), roll: 40f);
                Box(part, b.upperChest, t, new Vector3(0.07f, 0.26f, 0.235f), new Vector3(0.09f, 0.02f, 0f), roll: -40f);
                break;
            default:
                // A plain shirt keeps a collar in its second colour.
                Box(part, b.upperChest, t, new Vector3(0.2f, 0.045f, 0.235f), new Vector3(0f, 0.125f, 0f));
                break;
        }
    }

    private static void Hair(FigureMeshes part, Transform head, FigureOutfit o)
    {
        // A style without a case adds nothing and leaves the head bare. The cap takes the trim
        // colour, so the hair colour has no effect there.
        switch (o.hairStyle)
        {
            case HairStyle.Short:
                Sphere(part, head, o.hair, 0.114f, new Vector3(0f, 0.135f, -0.015f));
                break;
            case HairStyle.Long:
                Sphere(part, head, o.hair, 0.116f, new Vector3(0f, 0.135f, -0.02f));
                Box(part, head, o.hair, new Vector3(0.2f, 0.2f, 0.07f), new Vector3(0f, 0.04f, -0.09f));
                break;
            case HairStyle.Buzz:
                Sphere(part, head, o.hair, 0.112f, new Vector3(0f, 0.125f, -0.008f));
                break;
            case HairStyle.Mohawk:
                Box(part, head, o.hair, new Vector3(0.045f, 0.09f, 0.24f), new Vector3(0f, 0.22f, -0.01f));
                break;
            case HairStyle.Cap:
                Sphere(part, head, o.trim, 0.116f, new Vector3(0f, 0.14f, -0.01f));
                Box(part, head, o.trim, new Vector3(0.17f, 0.02f, 0.1f), new Vector3(0f, 0.15f, 0.11f));
                break;
        }
    }

    /// <summary>A full suit: its own head (a helmet with a visor), forearms, hands and thighs in its colours.</summary>
    private static void Suit(FigureMeshes part, FigureBones b, FigureOutfit o)
    {
        Cylinder(part, b.neck, o.trim, 0.055f, 0.1f, new Vector3(0f, 0.03f, 0f));
        Sphere(part, b.head, o.shirt, 0.125f, new Vector3(0f, 0.1f, 0.01f));
        Box(part, b.head, o.trim, new Vector3(0.16f, 0.05f, 0.06f), new Vector3(0f, 0.11f, 0.1f));
        for (var side = 0; side < 2; side++)
        {
            Capsule(part, b.lowerArms[side], o.trim, 0.048f, HumanoidFigure.LowerArmLength + 0.03f, new Vector3(0f, -HumanoidFigure.LowerArmLength * 0.5f, 0f));
            Sphere(part, b.hands[side], o.trim, 0.055f, new Vector3(0f, -0.04f, 0f));
            Capsule(part, b.upperLegs[side], o.shorts, 0.078f, HumanoidFigure.UpperLegLength + 0.05f, new Vector3(0f, -HumanoidFigure.UpperLegLength * 0.5f, 0f));
        }
    }
}
