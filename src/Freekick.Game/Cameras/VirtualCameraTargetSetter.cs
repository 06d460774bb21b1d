namespace Freekick.Game.Cameras;

/// <summary>
/// Finds a virtual camera's follow and look-at targets when the scene starts, by tag or by object name, for
/// targets that are made with the scene rather than placed beside the camera.
/// </summary>
public sealed class VirtualCameraTargetSetter : Behaviour
{
    public string followTag = "";
    public string lookAtTag = "";

    /// <summary>True: the two strings are object names; false: tags.</summary>
    public bool findByName;

    protected override void Start()
    {
        var cam = GetComponent<VirtualCamera>();
        if (cam is null)
            return;
        if (Find(followTag) is { } follow)
            cam.follow = follow;
        if (Find(lookAtTag) is { } lookAt)
            cam.lookAt = lookAt;
    }

    private Transform? Find(string key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        var found = findByName ? GameObject.Find(key) : GameObject.FindWithTag(key);
        return found?.transform;
    }
}
