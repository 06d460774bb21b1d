using Freekick.Game.Keeper;

namespace Freekick.Game.Shot;

public sealed partial class BallController
{
    /// <summary>The record of a ball handed to the goalkeeper, which predicts and tracks it.</summary>
    public struct Ball
    {
        public bool shooted;
        public bool catched;
        public Rigidbody rb;
        public Transform tf;
        public float timeTotalToKeeper;
        public float timeLeftToKeeper;
        public float timeTotalToGoal;
        public Vector2 goalGrid;

        /// <summary>The goal region as the goalkeeper numbers it (its Middle region at registration).</summary>
        public KeeperController.GoalRegion goalRegion;

        public Ball(Rigidbody rb, Transform tf)
        {
            this.rb = rb;
            this.tf = tf;
            goalRegion = KeeperController.GoalRegion.Middle;
        }
    }
}
