namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The spawned items of one type, in creation order, and how many the running step uses.</summary>
    public sealed class ItemPool
    {
        public readonly List<GameObject> gameObjectList = [];
        public int used;
    }

    /// <summary>One of the three goal frames the runner switches between.</summary>
    public sealed class Goal
    {
        public Transform? goalPoint;
        public GameObject? colliders;
        public GameObject? mesh;
        public GameObject? targetGoalPostMesh;

        /// <summary>Shows the aim point, look and colliders when <paramref name="regular"/>, the breakable frame when <paramref name="breakable"/>.</summary>
        public void Show(bool regular, bool breakable)
        {
            goalPoint?.gameObject.SetActive(regular);
            mesh?.SetActive(regular);
            colliders?.SetActive(regular);
            targetGoalPostMesh?.SetActive(breakable);
        }
    }

    /// <summary>
    /// One registered movement. A value kept in a list: the update copies it out, changes it and writes it
    /// back, so a step's movement costs no allocation per frame.
    /// </summary>
    public struct ObjectMovement
    {
        public Transform transform_;
        public Rigidbody? rigidbody_;

        /// <summary>Objects: place on the path (0 to 1); radial players: angle in radians; other players: the sideways-walk value.</summary>
        public float currentLerp;

        public bool isForward;
        public bool reverseMovementWorking;
        public LevelData.Movement movement;
        public Animator? animator;
        public TireRotation[] tireRotation;
        public bool radialMovement;
        public float radius;
        public Vector3 lastVelocity;
    }
}
