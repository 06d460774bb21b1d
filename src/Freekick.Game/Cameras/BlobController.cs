using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.Cameras;

/// <summary>
/// A soft shadow sprite under a figure or the ball, for where the renderer casts no real shadow: it lies on
/// the ground under its target and fades as the target rises above about a metre, and (with
/// <see cref="drawFarOnly"/>) near the camera, where real shadows would be drawn. The per-frame placement is
/// in <c>BlobController.Placement.cs</c>.
/// </summary>
public sealed partial class BlobController : Behaviour
{
    /// <summary>Seconds after the start before the figure's spine is taken again (its pose has settled by then).</summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>With real shadows the blob only darkens the contact, so it is drawn smaller.</summary>
    public const float ScaleWithShadow = 0.8f;

    public static readonly List<BlobController> instances = [];

    /// <summary>scene: the sprite's transform.</summary>
    public Transform? blob;
    public GameObject? blobObj;
    public Renderer? spriteRenderer;

    /// <summary>The transform followed; a figure's spine when left empty.</summary>
    public Transform? target;
    public Vector3 offset;
    public bool activateWithShadow;
    public bool drawFarOnly;
    public float drawFarDistance;
    public float alphaWithShadow = 0.5f;
    public float alphaWithoutShadow = 0.7f;
    public Vector3 scale = Vector3.One;

    /// <summary>The sprite's height above the ground.</summary>
    public float verticalPosition11 = 0.025f;

    /// <summary>Euler angles of the sprite: lying flat.</summary>
    public Vector3 rotation = new(90f, 0f, 0f);

    /// <summary>Height of the target above the sprite at which the shadow has faded out.</summary>
    public float distanceThreshold = 1f;

    /// <summary>The alpha chosen for the render settings (and, when drawn far only, faded near the camera).</summary>
    public float selectedAlpha;
    public bool checkAgain;

    private Animator? animator;
    private float chosenAlpha;
    private bool setUp;

    static BlobController() => EngineLoop.RegisterStaticReset(instances.Clear);

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Start() => StartCoroutine(SetUp());

    private IEnumerator SetUp()
    {
        if (blob is not null)
        {
            blobObj = blob.gameObject;
            spriteRenderer = blob.GetComponent<Renderer>();
        }
        ChooseAlphaAndScale();
        if (!instances.Contains(this))
            instances.Add(this);
        if (target is null && animator is not null)
        {
            target = animator.GetBoneTransform(HumanBodyBones.Spine);
            checkAgain = true;
        }
        if (blob is not null)
            blob.position += new Vector3(0f, offset.Y, 0f);
        offset.Y = 0f;
        yield return new WaitForSeconds(SettleSeconds);
        if (animator is not null)
            target = animator.GetBoneTransform(HumanBodyBones.Spine) ?? target;
        // Free of the figure, the sprite lies flat on the ground whatever the figure's bones do.
        blob?.SetParent(null, true);
        setUp = true;
        Show(true);
    }

    protected override void OnEnable()
    {
        if (!setUp)
            return;
        Show(true);
        ChooseAlphaAndScale();
        if (checkAgain && animator is not null)
            target = animator.GetBoneTransform(HumanBodyBones.Spine) ?? target;
    }

    protected override void OnDisable() => Show(false);

    protected override void OnDestroy()
    {
        instances.Remove(this);
        // Detached from the figure, the sprite would outlive it.
        if (setUp && blobObj is not null)
            Destroy(blobObj);
    }

    /// <summary>Without real shadows the blob is the shadow: full alpha and size. With them it only shows where asked.</summary>
    private void ChooseAlphaAndScale()
    {
        var shadows = RenderSettings.mainLightShadows;
        Show(!shadows || activateWithShadow);
        chosenAlpha = shadows ? alphaWithShadow : alphaWithoutShadow;
        selectedAlpha = chosenAlpha;
        if (blob is not null)
            blob.localScale = shadows ? scale * ScaleWithShadow : scale;
    }

    private void Show(bool visible)
    {
        shown = visible && (!RenderSettings.mainLightShadows || activateWithShadow);
        if (spriteRenderer is not null)
            spriteRenderer.enabled = shown && QualitySettings.shadows;
    }

    /// <summary>Whether the blob is wanted; a quality level without shadows still keeps it off.</summary>
    private bool shown;
}
