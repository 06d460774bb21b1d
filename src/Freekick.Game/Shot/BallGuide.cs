using Freekick.Game.Goal;

namespace Freekick.Game.Shot;

/// <summary>
/// Records the ball's path during a shot and, when the shot scores, leaves that path in the scene as one
/// mesh of round segments ("Ball Guide"): a guide to the scoring line. It works for one scoring shot per
/// enabling; a miss clears what it recorded and switches it off.
/// </summary>
public sealed class BallGuide : Behaviour
{
    public const string RootName = "Ball Guide";

    /// <summary>A point is kept every this many frames.</summary>
    public const int FramesPerPoint = 3;

    public bool isEnabled;
    public bool isRecording;

    /// <summary>scene: the segment, a unit-long piece standing on its origin along its up axis (its x and z scale give its thickness).</summary>
    public GameObject? cylinder;

    public Material? material;
    public readonly List<Vector3> points = [];
    public GameObject? root;

    private int frame;
    private CheckGoal.ShootAction? onShoot, onGoal, onNoGoal;

    protected override void Start()
    {
        onShoot ??= OnShoot;
        onGoal ??= OnGoal;
        onNoGoal ??= OnNoGoal;
        ShootCheck.AddEvent(onShoot, ShootCheck.Type.Shoot);
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(onNoGoal, ShootCheck.Type.NoGoal);
    }

    protected override void OnDestroy()
    {
        if (onShoot is null)
            return;
        ShootCheck.RemoveEvent(onShoot, ShootCheck.Type.Shoot);
        ShootCheck.RemoveEvent(onGoal!, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(onNoGoal!, ShootCheck.Type.NoGoal);
    }

    private void OnShoot()
    {
        points.Clear();
        isRecording = true;
        frame = 0;
    }

    private void OnGoal()
    {
        isRecording = false;
        Build();
        isEnabled = false;
    }

    private void OnNoGoal()
    {
        points.Clear();
        isRecording = false;
        isEnabled = false;
    }

    protected override void Update()
    {
        if (!isRecording || !isEnabled)
            return;
        if (frame++ % FramesPerPoint == 0)
            points.Add(transform.position);
    }

    /// <summary>Merges one segment per pair of recorded points into one mesh on a new object.</summary>
    public void Build()
    {
        if (!isEnabled || cylinder == null || cylinder.GetComponent<MeshFilter>()?.mesh is not { } piece || points.Count < 2)
            return;
        var thickness = cylinder.transform.localScale;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        var sv = piece.vertices;
        var sn = piece.normals;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var along = points[i + 1] - points[i];
            var length = along.Length();
            if (length < 1e-5f)
                continue;
            var turn = Quaternion.FromToRotation(Vector3.UnitY, along / length);
            var world = Matrix4x4.CreateScale(thickness.X, length, thickness.Z) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(points[i]);
            var first = vertices.Count;
            for (var v = 0; v < sv.Length; v++)
            {
                vertices.Add(Vector3.Transform(sv[v], world));
                normals.Add(v < sn.Length ? Vector3.Normalize(Vector3.Transform(sn[v], turn)) : Vector3.UnitY);
            }
            foreach (var index in piece.triangles)
                triangles.Add(first + index);
        }
        root = new GameObject(RootName);
        root.AddComponent<MeshFilter>().mesh = new Mesh(RootName) { vertices = [.. vertices], normals = [.. normals], triangles = [.. triangles] };
        root.AddComponent<MeshRenderer>().sharedMaterial = material;
        root.AddComponent<BallGuideSaver>();
    }
}
