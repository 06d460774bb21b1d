namespace Freekick.Game.Core;

/// <summary>
/// How the match reaches parts built elsewhere. Each part puts itself in its slot when it exists; until then
/// the slot holds a stand-in that answers "not there" and does nothing.
/// </summary>
public sealed partial class MainController
{
    /// <summary>The on-screen finger trail of a drawn shot.</summary>
    public interface IFingerTrail
    {
        /// <summary>Adds the finger's current point; <paramref name="evenIfClose"/> adds it even next to the last one.</summary>
        void CreatePoint(bool evenIfClose);

        /// <summary>Fades the trail out over <paramref name="seconds"/> (0: at once).</summary>
        void Clear(float seconds);
    }
}
