namespace Freekick.Engine;

/// <summary>
/// What a graphics quality level asks of the renderer, read every frame: the share of the view's pixels the
/// world is drawn at (the UI is always drawn sharp), whether shadows or their stand-ins are drawn, how early
/// round meshes swap to their coarser versions, and the share of particles effects emit.
/// </summary>
public static class QualitySettings
{
    public const float MinimumRenderScale = 0.25f;

    static QualitySettings() => EngineLoop.RegisterStaticReset(Reset);

    /// <summary>Fraction (0.25 … 1) of the view's width and height the world is drawn at, then stretched to the view.</summary>
    public static float renderScale { get; set => field = Math.Clamp(float.IsNaN(value) ? 1f : value, MinimumRenderScale, 1f); } = 1f;

    public static bool shadows { get; set; } = true;

    /// <summary>Above 1 meshes keep their detail further away; below 1 they turn coarse sooner.</summary>
    public static float lodBias { get; set => field = Math.Clamp(float.IsNaN(value) ? 1f : value, 0.05f, 4f); } = 1f;

    /// <summary>Share (0 … 1) of the particles an effect's emission asks for that are spawned.</summary>
    public static float particleBudget { get; set => field = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f); } = 1f;

    /// <summary><paramref name="count"/> particles within the budget; an effect asked for any keeps at least one.</summary>
    public static int Budgeted(int count) => count <= 0 ? 0 : Math.Max(1, (int)MathF.Round(count * particleBudget));

    internal static void Reset()
    {
        renderScale = 1f;
        shadows = true;
        lodBias = 1f;
        particleBudget = 1f;
    }
}
