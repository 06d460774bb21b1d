namespace Freekick.Game.Levels;

public sealed partial class LevelData
{
    /// <summary>One step: the goal, the goalkeeper, the shooter, the balls and the items.</summary>
    public struct LevelStep
    {
        public GoalSize goalSize;
        public float goalAngle;
        public float outPositionOffset;
        public bool keeperEnabled;
        public bool keeperMovementEnabled;
        public float keeperMovementSpeed;
        public float keeperMovementDistance;
        public int keeperPower;
        public bool opponentPlayerEnabled;
        public bool randomShooterPosition;
        public Vector3 shooterPosition;
        public int ballCount;

        /// <summary>Authored per step; nothing in the game reads it.</summary>
        public float timeLimit;

        public LevelItem[] levelItems;

        public LevelStep() => levelItems = [];
    }

    /// <summary>One placed item of a step.</summary>
    public struct LevelItem
    {
        public ItemType itemType;
        public Vector3 position;

        /// <summary>World Euler angles in degrees.</summary>
        public Vector3 rotation;

        public Vector3 scale;
        public Movement movement;
        public HolledBarierConfig holledBarierConfig;
        public AimedTargetConfig aimedConfig;
        public float vantilatorForce;
        public float trambolineForce;
        public bool isFlying;

        /// <summary>Items are full size unless the file says otherwise: an unscaled item is not an invisible one.</summary>
        public LevelItem() => scale = Vector3.One;
    }

    /// <summary>How an item moves (see the level runner's movement update).</summary>
    public struct Movement
    {
        public bool enabledIfPossible;
        public bool railEnabled;
        public bool radialMovement;
        public bool switchRotation;
        public float radius;

        /// <summary>Radians.</summary>
        public float startingAngle;

        public Vector3 beginPosition;
        public Vector3 endPosition;

        /// <summary>Objects: share of the path per second; radial players: radians per second; other players: walk strength.</summary>
        public float speed;

        public bool oneWayOnly;
        public bool rotateAround;
        public Vector3 rotateAroundAxis;

        /// <summary>Degrees per frame.</summary>
        public float rotateSpeed;

        public bool dontLookAtCamera;
        public bool dance;
        public DanceStyles danceStyle;
        public bool startAnimationAtRandomTime;
    }

    /// <summary>Where the hole of a barrier sits: right and up from the barrier's centre, and its size (0: the template's).</summary>
    public struct HolledBarierConfig
    {
        public bool isHolledBarrier;
        public float x;
        public float y;
        public float scale;
    }

    /// <summary>The three points a catch-and-redirect item sends the ball on to.</summary>
    public struct AimedTargetConfig
    {
        public bool isAimedTarget;
        public Vector3 firstTarget;
        public Vector3 secondTarget;
        public Vector3 thirdTarget;
    }
}
