namespace Freekick.Engine;

/// <summary>
/// Which object of a figure is each humanoid bone, by name. Unmapped bones are found by their standard
/// name ("Hips", "LeftUpperArm", ...) anywhere under the animator, so a figure built on the standard
/// hierarchy needs no avatar at all.
/// </summary>
public sealed class Avatar
{
    private readonly Dictionary<HumanBodyBones, string> _names = [];

    public Avatar(string name = "Avatar") => this.name = name;

    public string name;

    public bool isHuman => true;

    /// <summary>Maps a bone to the name of the object that plays it.</summary>
    public Avatar Map(HumanBodyBones bone, string objectName)
    {
        _names[bone] = objectName;
        return this;
    }

    internal string NameOf(HumanBodyBones bone) => _names.TryGetValue(bone, out var n) ? n : bone.ToString();
}
