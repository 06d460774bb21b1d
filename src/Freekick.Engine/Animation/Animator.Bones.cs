namespace Freekick.Engine;

public sealed partial class Animator
{
    private Avatar? _avatar;
    private Transform?[] _bones = [];
    private bool[] _boneLooked = [];

    /// <summary>The object playing a humanoid bone (by the avatar's map, else by the bone's standard name), or null.</summary>
    public Transform? GetBoneTransform(HumanBodyBones humanBoneId)
    {
        var i = (int)humanBoneId;
        if (i < 0 || i >= (int)HumanBodyBones.LastBone)
            return null;
        if (_bones.Length == 0)
        {
            _bones = new Transform?[(int)HumanBodyBones.LastBone];
            _boneLooked = new bool[(int)HumanBodyBones.LastBone];
        }
        var cached = _bones[i];
        // A bone destroyed or moved out of the figure (a swapped skin) is looked up again.
        if (_boneLooked[i] && (cached is null || !cached.isDestroyed && cached.IsChildOf(transform)))
            return cached;
        _boneLooked[i] = true;
        _bones[i] = FindByName(transform, _avatar?.NameOf(humanBoneId) ?? humanBoneId.ToString());
        return _bones[i];
    }

    private void ClearBones()
    {
        if (_boneLooked.Length > 0)
            Array.Clear(_boneLooked);
    }

    private static Transform? FindByName(Transform root, string name)
    {
        if (root.name == name)
            return root;
        for (var i = 0; i < root.childCount; i++)
            if (FindByName(root.GetChild(i), name) is { } found)
                return found;
        return null;
    }
}
