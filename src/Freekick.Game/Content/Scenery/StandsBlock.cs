using Freekick.Game.Cameras;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// Stepped stands full of seated spectators, with floodlight masts at their ends, built facing the shooter
/// and then placed and turned as the scene's record says. Every piece is scenery the renderer merges; the
/// crowd's renderers get the look switch (<see cref="CrowdAnimation"/>).
/// </summary>
public static class StandsBlock
{
    /// <summary>Each step's depth and rise, and the first step's height.</summary>
    public const float FirstRowHeight = 0.6f;
    public const float RowDepth = 0.9f;
    public const float RowRise = 0.55f;

    /// <summary>Spectators sit this far apart across a row.</summary>
    public const float SeatSpacing = 0.66f;

    /// <summary>About one seat in eight is empty.</summary>
    public const int EmptySeatOneIn = 8;

    /// <summary>Height of the back wall above the last row's seat.</summary>
    public const float BackWallRise = 1.2f;

    /// <summary>The floodlight masts stand this far either side of the middle.</summary>
    public const float MastX = 24f;
    public const float MastHeight = 18f;

    private static readonly Color Shadowed = new(0.2f, 0.21f, 0.24f);
    private static readonly Color Steel = new(0.55f, 0.57f, 0.6f);
    private static readonly Color Lamp = new(1f, 0.97f, 0.85f);
    private static readonly Vector3 TorsoSize = new(0.42f, 0.5f, 0.3f);
    private const float HeadRadius = 0.12f;

    // Home red most of all, then the colours of a mixed crowd; no white, which a flying ball must stand out against.
    private static readonly Color[] Shirts =
    [
        new(0.78f, 0.12f, 0.14f), new(0.78f, 0.12f, 0.14f), new(0.7f, 0.1f, 0.12f), new(0.55f, 0.7f, 0.85f),
        new(0.16f, 0.28f, 0.62f), new(0.95f, 0.8f, 0.2f), new(0.2f, 0.2f, 0.22f), new(0.3f, 0.55f, 0.3f),
    ];

    private static readonly Color[] Skins = [new(0.93f, 0.76f, 0.62f), new(0.76f, 0.56f, 0.42f), new(0.45f, 0.31f, 0.22f)];

    public static void Build(Transform parent, StandsLook look)
    {
        var stand = new GameObject("Stand").transform;
        stand.SetParent(parent, false);
        stand.localPosition = look.at;
        stand.localRotation = Quaternion.Euler(0f, look.yaw, 0f);
        var crowd = new List<Renderer>();
        var torso = SharedMeshes.Box(TorsoSize);
        // Block heads: at the stand's distance they read as heads, at an eighth of a sphere's triangles.
        var head = SharedMeshes.Box(Vector3.One * (HeadRadius * 2f));
        for (var row = 0; row < look.rows; row++)
        {
            var top = FirstRowHeight + row * RowRise;
            var z = row * RowDepth;
            // Each step is solid down to the ground, so no gap shows under the rows behind.
            HyperStadium.Solid("Step " + row, SharedMeshes.Box(new Vector3(look.width, top, RowDepth)), row % 2 == 0 ? look.step : look.seat,
                new Vector3(0f, top * 0.5f, z + RowDepth * 0.5f), stand);
            var seat = 0;
            for (var x = -look.crowdHalfWidth; x <= look.crowdHalfWidth; x += SeatSpacing, seat++)
            {
                var h = SceneryHash.Of(row, seat);
                if (h % EmptySeatOneIn == 0)
                    continue;
                // A little sway in where each one sits, so the rows do not read as a grid.
                var jitter = ((h >> 8) % 100 / 100f - 0.5f) * 0.18f;
                var p = new Vector3(x + jitter, top, z + RowDepth * 0.45f);
                crowd.Add(HyperStadium.Solid("Fan", torso, Shirts[(h >> 4) % Shirts.Length], p + new Vector3(0f, TorsoSize.Y * 0.5f, 0f), stand));
                crowd.Add(HyperStadium.Solid("Fan Head", head, Skins[(h >> 12) % Skins.Length], p + new Vector3(0f, TorsoSize.Y + HeadRadius, 0f), stand));
            }
        }
        // A low wall closes the last row off; the sky stays open above it.
        var backZ = look.rows * RowDepth;
        var backTop = FirstRowHeight + look.rows * RowRise + BackWallRise;
        HyperStadium.Solid("Back Wall", SharedMeshes.Box(new Vector3(look.width, backTop, 0.4f)), Shadowed,
            new Vector3(0f, backTop * 0.5f, backZ + 0.2f), stand);
        if (look.floodlights)
            BuildFloodlights(stand, backZ + 2f);
        HyperStadium.MarkStatic(stand);
        stand.gameObject.AddComponent<CrowdAnimation>().crowdRenderers = [.. crowd];
        // The quality level thins the crowd.
        stand.gameObject.AddComponent<CrowdDensity>().fans = crowd;
    }

    /// <summary>Two floodlight masts at the ends of the stand, each with a bank of lamps facing the pitch.</summary>
    private static void BuildFloodlights(Transform stand, float z)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            HyperStadium.Solid("Mast", SharedMeshes.Box(new Vector3(0.6f, MastHeight, 0.6f)), Steel,
                new Vector3(side * MastX, MastHeight * 0.5f, z), stand);
            HyperStadium.Solid("Lamp Frame", SharedMeshes.Box(new Vector3(4.4f, 2.4f, 0.4f)), Shadowed,
                new Vector3(side * MastX, MastHeight + 1f, z), stand);
            for (var lamp = 0; lamp < 6; lamp++)
            {
                var p = new Vector3(side * MastX + (lamp % 3 - 1) * 1.3f, MastHeight + 0.45f + lamp / 3 * 1.1f, z - 0.25f);
                HyperStadium.Solid("Lamp", SharedMeshes.Box(new Vector3(1.1f, 0.9f, 0.2f)), Lamp, p, stand, lit: false);
            }
        }
    }
}
