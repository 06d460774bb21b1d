using Freekick.Game.Shot;

namespace Freekick.Game.Core;

/// <summary>
/// How the match reaches parts built elsewhere. Each part puts itself in its slot when it exists; until then
/// the slot holds a stand-in that answers "not there" and does nothing.
/// </summary>
public sealed partial class MainController
{
    /// <summary>The goalkeeper as the match and the shot model use it.</summary>
    public interface IKeeperLink
    {
        /// <summary>The goalkeeper's object, or none without a goalkeeper.</summary>
        GameObject? KeeperObject { get; }

        /// <summary>After-touch displacement beyond which the keeper stops slowing down for the ball.</summary>
        float KeeperMinDistanceToSlowDown { get; }

        /// <summary>Who drives the goalkeeper from now on (<see cref="KeeperControlledBy"/> is already written).</summary>
        void ChangeControlType(ControlType type);

        /// <summary>The after-touch moved the ball so far that the keeper's prediction no longer holds.</summary>
        void EffectLimitPassed();

        /// <summary>Registers a ball record with the goalkeeper and answers its index (−1 without a goalkeeper).</summary>
        int AddBall(BallController.Ball ball);

        /// <summary>A ball was placed for a new shot: the keeper has not jumped for it yet.</summary>
        void ClearJumped();

        /// <summary>The ball changed course: the keeper's arms stop reaching for where it was going.</summary>
        void ClearIK();

        /// <summary>A new round: the keeper back on his line for the new spot, ready to dive again.</summary>
        void KeeperReset();

        /// <summary>A new round: the keeper's arms and head stop following the last ball.</summary>
        void ResetIK();

        /// <summary>The skin set the keeper wears.</summary>
        int SkinId { get; }

        /// <summary>Dresses the keeper in a skin set (the looks swap when the user's role changes).</summary>
        void SetSkin(int skinId);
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

    public static IKeeperLink keeper = NoKeeper.Instance;

    private sealed class NoKeeper : IKeeperLink
    {
        public static readonly NoKeeper Instance = new();

        public GameObject? KeeperObject => null;

        public float KeeperMinDistanceToSlowDown => float.PositiveInfinity;

        public void ChangeControlType(ControlType type) { }

        public void EffectLimitPassed() { }

        public int AddBall(BallController.Ball ball) => -1;

        public void ClearJumped() { }

        public void ClearIK() { }

        public void KeeperReset() { }

        public void ResetIK() { }

        public int SkinId => 0;

        public void SetSkin(int skinId) { }
    }
}
