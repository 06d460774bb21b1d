namespace Freekick.Game.Core;

/// <summary>
/// How the match reaches parts built elsewhere. Each part puts itself in its slot when it exists; until then
/// the slot holds a stand-in that answers "not there" and does nothing.
/// </summary>
public sealed partial class MainController
{
    /// <summary>The camera rigs around the virtual cameras.</summary>
    public interface ICameraRigs
    {
        /// <summary>True: the ball-following rig on and the keeper-following rig off; false: the opposite.</summary>
        void SetShootingView(bool shooting);

        /// <summary>Follows the ball at goal for its flight time.</summary>
        void FollowBall(float flightTime);

        /// <summary>Makes the pass camera live.</summary>
        void SelectPassCamera();

        /// <summary>The ball is back on its spot: the ball-following camera lets go of it.</summary>
        void StopBallFollow();

        /// <summary>Shakes the view with a strength (a net hit in a goalkeeper game).</summary>
        void Shake(float strength);

        /// <summary>Makes the far idle camera follow a figure and go live (a pass receiver).</summary>
        void FollowReceiver(Transform receiver);

        /// <summary>Yaw in degrees of the keeper camera's guide: the view of goalkeeper games.</summary>
        float? KeeperGuideYaw { get; }
    }

    /// <summary>The on-screen finger trail of a drawn shot.</summary>
    public interface IFingerTrail
    {
        /// <summary>Adds the finger's current point; <paramref name="evenIfClose"/> adds it even next to the last one.</summary>
        void CreatePoint(bool evenIfClose);

        /// <summary>Fades the trail out over <paramref name="seconds"/> (0: at once).</summary>
        void Clear(float seconds);
    }

    /// <summary>The helper of the alternative flick style; its three handlers take the touch.</summary>
    public interface IAlternativeFlick
    {
        void OnMouseDown();

        void OnMouseStillDown();

        void OnMouseUp();
    }

    public static ICameraRigs cameraRigs = NoCameraRigs.Instance;

    private sealed class NoCameraRigs : ICameraRigs
    {
        public static readonly NoCameraRigs Instance = new();

        public void SetShootingView(bool shooting) { }

        public void FollowBall(float flightTime) { }

        public void SelectPassCamera() { }

        public void StopBallFollow() { }

        public void Shake(float strength) { }

        public void FollowReceiver(Transform receiver) { }

        public float? KeeperGuideYaw => null;
    }
}
