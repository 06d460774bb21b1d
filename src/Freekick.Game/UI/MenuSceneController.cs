namespace Freekick.Game.UI;

/// <summary>The item preview: the camera, platform and light take one pose for a ball and another for an outfit.</summary>
public sealed class MenuSceneController : Behaviour
{
    public GameObject? ballModel;
    public GameObject? skinModel;
    public Transform? previewCamera;
    public Transform? platform;
    public Transform? previewLight;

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
