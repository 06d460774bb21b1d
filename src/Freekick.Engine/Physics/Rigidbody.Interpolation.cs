using System.Numerics;

namespace Freekick.Engine;

public sealed partial class Rigidbody
{
    private RigidbodyInterpolation _interpolation = RigidbodyInterpolation.None;

    /// <summary>The body's pose when the last physics step began (after game code's moves were taken up).</summary>
    private Vector3 _stepStartPosition;
    private Quaternion _stepStartRotation = Quaternion.Identity;

    /// <summary>
    /// With <see cref="RigidbodyInterpolation.Interpolate"/> a dynamic body's transform shows, each frame, the
    /// pose between the last two physics steps, so that a body stepped at 50 Hz moves on every drawn frame.
    /// <see cref="position"/> and <see cref="rotation"/> keep answering the simulated pose.
    /// </summary>
    public RigidbodyInterpolation interpolation
    {
        get => _interpolation;
        set
        {
            if (_interpolation == value)
                return;
            ShowSimulatedPose();
            _interpolation = value;
            RestartInterpolation();
        }
    }

    /// <summary>True while the frame loop draws this body between its steps.</summary>
    internal bool interpolating => _interpolation == RigidbodyInterpolation.Interpolate && !_isKinematic && body is not null;

    /// <summary>
    /// After the frame's fixed steps: the transform shows the pose <paramref name="alpha"/> of the way from
    /// the start of the last step to its end. A channel that game code set since the engine last wrote it
    /// is the game's own move: it stays as set, and the next step takes it up.
    /// </summary>
    internal void Interpolate(float alpha)
    {
        var b = body!;
        WriteShownPose(
            Vector3.Lerp(_stepStartPosition, b.Position.ToNumerics(), alpha),
            Quaternion.Slerp(_stepStartRotation, b.Orientation.ToNumerics(), alpha));
    }

    /// <summary>The interpolation starts afresh from the body's pose: no blend reaches back across a jump.</summary>
    private void RestartInterpolation()
    {
        if (body is null)
            return;
        _stepStartPosition = body.Position.ToNumerics();
        _stepStartRotation = body.Orientation.ToNumerics();
    }

    /// <summary>
    /// Before the body stops being drawn between steps (it turns kinematic, leaves the world, or interpolation
    /// goes off): the transform shows the simulated pose again, so nothing reads a blended pose back as the body's.
    /// </summary>
    private void ShowSimulatedPose()
    {
        if (interpolating)
            WriteShownPose(body!.Position.ToNumerics(), body.Orientation.ToNumerics());
    }

    private void WriteShownPose(Vector3 position, Quaternion rotation)
    {
        var t = transform;
        if (t.position == _writtenPosition && position != _writtenPosition)
        {
            t.position = position;
            _writtenPosition = t.position;
        }
        if (t.rotation == _writtenRotation && rotation != _writtenRotation)
        {
            t.rotation = rotation;
            _writtenRotation = t.rotation;
        }
    }
}
