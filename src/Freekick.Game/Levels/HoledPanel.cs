namespace Freekick.Game.Levels;

/// <summary>
/// A flat rectangle in the x–y plane with a round hole: rays from the hole's centre join each point of the
/// hole's rim to the rectangle's edge, with the four corners as rays of their own so the edge stays straight.
/// </summary>
internal static class HoledPanel
{
    private const int RimSegments = 32;

    public static void Write(Mesh mesh, Vector2 size, Vector2 centre, float radius)
    {
        var half = size * 0.5f;
        Span<float> angles = stackalloc float[RimSegments + 4];
        for (var i = 0; i < RimSegments; i++)
            angles[i] = MathF.Tau * i / RimSegments;
        angles[RimSegments] = Angle(new Vector2(half.X, half.Y) - centre);
        angles[RimSegments + 1] = Angle(new Vector2(-half.X, half.Y) - centre);
        angles[RimSegments + 2] = Angle(new Vector2(-half.X, -half.Y) - centre);
        angles[RimSegments + 3] = Angle(new Vector2(half.X, -half.Y) - centre);
        angles.Sort();
        var n = angles.Length;
        var vertices = new Vector3[n * 2];
        var normals = new Vector3[n * 2];
        var uv = new Vector2[n * 2];
        for (var i = 0; i < n; i++)
        {
            var dir = new Vector2(MathF.Cos(angles[i]), MathF.Sin(angles[i]));
            var inner = centre + dir * radius;
            var outer = centre + dir * ToEdge(centre, dir, half);
            vertices[i * 2] = new Vector3(inner, 0f);
            vertices[i * 2 + 1] = new Vector3(outer, 0f);
            normals[i * 2] = normals[i * 2 + 1] = -Vector3.UnitZ;
            uv[i * 2] = inner / size + new Vector2(0.5f);
            uv[i * 2 + 1] = outer / size + new Vector2(0.5f);
        }
        var triangles = new int[n * 6];
        for (var i = 0; i < n; i++)
        {
            int a = i * 2, b = i * 2 + 1, c = (i + 1) % n * 2 + 1, d = (i + 1) % n * 2;
            triangles[i * 6] = a;
            triangles[i * 6 + 1] = d;
            triangles[i * 6 + 2] = c;
            triangles[i * 6 + 3] = a;
            triangles[i * 6 + 4] = c;
            triangles[i * 6 + 5] = b;
        }
        mesh.Clear();
        mesh.vertices = vertices;
        mesh.normals = normals;
        mesh.uv = uv;
        mesh.triangles = triangles;
    }

    private static float Angle(Vector2 v)
    {
        var a = MathF.Atan2(v.Y, v.X);
        return a < 0f ? a + MathF.Tau : a;
    }

    /// <summary>Distance from <paramref name="from"/> along <paramref name="dir"/> to the rectangle's edge.</summary>
    private static float ToEdge(Vector2 from, Vector2 dir, Vector2 half)
    {
        var tx = dir.X > 1e-6f ? (half.X - from.X) / dir.X : dir.X < -1e-6f ? (-half.X - from.X) / dir.X : float.PositiveInfinity;
        var ty = dir.Y > 1e-6f ? (half.Y - from.Y) / dir.Y : dir.Y < -1e-6f ? (-half.Y - from.Y) / dir.Y : float.PositiveInfinity;
        return MathF.Min(tx, ty);
    }
}
