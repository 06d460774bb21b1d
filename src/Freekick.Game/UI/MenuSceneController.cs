using Freekick.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.UI;

/// <summary>
/// The item preview: the camera, platform and light take one pose for a ball and another for an outfit.
/// The set's <see cref="stage"/> sleeps while the store is closed; the store wakes it on a page and looks
/// through its camera.
/// </summary>
public sealed class MenuSceneController : Behaviour
{
    public GameObject? ballModel;
    public GameObject? skinModel;
    public Transform? previewCamera;
    public Transform? platform;
    public Transform? previewLight;

    /// <summary>Everything the preview shows and its camera, under the controller.</summary>
    public GameObject? stage;

    /// <summary>The view the store switches to: the camera that hangs from <see cref="previewCamera"/>.</summary>
    public VirtualCamera? previewView;

    /// <summary>The scene's preview set, if it has one.</summary>
    public static MenuSceneController? instance;

    static MenuSceneController() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Wakes the set in the pose for <paramref name="page"/>'s items (balls or kits) and answers its view.</summary>
    public VirtualCamera? Show(CategoryMain page)
    {
        stage?.SetActive(true);
        if (EquipSlots.IsBall(page))
            ShowBall();
        else
            ShowSkin();
        return previewView;
    }

    /// <summary>Puts the set to sleep (the store closed); the view it gave goes out with it.</summary>
    public void Hide() => stage?.SetActive(false);

    public void ShowBall()
    {
        skinModel?.SetActive(false);
        ballModel?.SetActive(true);
        Pose(new Vector3(0f, 0.7f, 2.07f), new Vector3(9.336f, 180f, 0f), new Vector3(0f, -0.165f, 0f), new Vector3(49.4f, 8.38f, 49.4f),
            new Vector3(0f, 0.717f, 0.839f), 0.081f);
    }

    public void ShowSkin()
    {
        ballModel?.SetActive(false);
        skinModel?.SetActive(true);
        Pose(new Vector3(0f, 0.75f, 3.23f), new Vector3(1.27f, 180f, 0f), new Vector3(0f, -0.318f, 0f), new Vector3(100f, 16.96f, 100f),
            new Vector3(0f, 1.457f, 0.839f), 0.2f);
    }

    private void Pose(Vector3 camera, Vector3 cameraEuler, Vector3 platformAt, Vector3 platformScale, Vector3 lightAt, float lightScale)
    {
        if (previewCamera != null)
        {
            previewCamera.localPosition = camera;
            previewCamera.localRotation = Quaternion.Euler(cameraEuler.X, cameraEuler.Y, cameraEuler.Z);
        }
        if (platform != null)
        {
            platform.localPosition = platformAt;
            platform.localScale = platformScale;
        }
        if (previewLight != null)
        {
            previewLight.localPosition = lightAt;
            previewLight.localScale = Vector3.One * lightScale;
        }
    }
}
