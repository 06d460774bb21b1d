using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Keeps IK from compounding on a pose nobody animates. Before a solve, each bone whose local rotation
/// is still exactly what the last solve wrote goes back to where it was before that solve; a bone an
/// animation has set since is left alone. After the solve the new rotations are remembered.
/// </summary>
internal sealed class IKBoneMemory
{
    private Transform?[] _bones = [];
    private Quaternion[] _before = [];
    private Quaternion[] _written = [];
    private bool[] _valid = [];

    public void Restore(ReadOnlySpan<Transform?> bones)
    {
        if (_bones.Length != bones.Length)
        {
            _bones = new Transform?[bones.Length];
            _before = new Quaternion[bones.Length];
            _written = new Quaternion[bones.Length];
            _valid = new bool[bones.Length];
        }
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (bone is not null && _valid[i] && ReferenceEquals(_bones[i], bone) && bone.localRotation == _written[i])
                bone.localRotation = _before[i];
            _bones[i] = bone;
            _valid[i] = false;
            if (bone is not null)
                _before[i] = bone.localRotation;
        }
    }

    public void Remember()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            if (_bones[i] is not { } bone)
                continue;
            _written[i] = bone.localRotation;
            _valid[i] = true;
        }
    }
}
