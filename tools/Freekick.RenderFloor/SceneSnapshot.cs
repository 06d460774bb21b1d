using System.Numerics;
using Freekick.Desktop;
using Freekick.Engine;
using Freekick.Game.Content;
using Freekick.Game.Content.Figures;

namespace Freekick.RenderFloor;

/// <summary>
/// The mesh set the game draws, taken once: the match scene (and the bench's extra figures) built without a
/// window and settled for a few frames, then every drawn renderer's mesh, world matrix and colour, and the
/// main camera's pose. The floor draws exactly these, so the two programs push the same triangles.
/// </summary>
internal sealed class SceneSnapshot
{
    public readonly record struct Piece(Mesh mesh, Matrix4x4 world, Color color, bool doubleSided);

    public List<Piece> pieces { get; } = [];

    public Vector3 cameraPosition { get; private set; }

    public Quaternion cameraRotation { get; private set; }

    public float fieldOfView { get; private set; }

    public float near { get; private set; }

    public float far { get; private set; }

    public static SceneSnapshot Take(int width, int height, int extraFigures, string scene)
    {
        var data = Directory.CreateTempSubdirectory("freekick-floor-").FullName;
        try
        {
            Application.UseDataFolder(data);
            Screen.Configure(width, height);
            PlayScenes.Register();
            HeadlessRunner.Begin(scene);
            if (extraFigures > 0)
                FigureBlock.Build(extraFigures);
            for (var i = 0; i < 3; i++)
                EngineLoop.Step(1f / 60f);
            var snapshot = new SceneSnapshot();
            snapshot.Collect();
            Application.Quit();
            return snapshot;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private void Collect()
    {
        var camera = Camera.main ?? throw new InvalidOperationException("the match scene has no main camera");
        cameraPosition = camera.transform.position;
        cameraRotation = camera.transform.rotation;
        (fieldOfView, near, far) = Frustum.DrawnRange(camera);
        foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>())
        {
            if (!r.enabled || !r.gameObject.activeInHierarchy || r.mesh is not { } mesh || mesh.vertexCount == 0
                || (camera.cullingMask & (1 << r.gameObject.layer)) == 0)
                continue;
            var m = r.sharedMaterial;
            var color = m is null ? Color.white : m.color.WithAlpha(m.effectiveAlpha);
            pieces.Add(new Piece(mesh, r.transform.localToWorldMatrix, color, m?.doubleSided ?? false));
        }
    }
}
