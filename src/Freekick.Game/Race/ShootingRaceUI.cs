using Freekick.Game.Race.Definitions;

namespace Freekick.Game.Race;

/// <summary>
/// A racer's floating name label: flag, name and a bar of the step's progress, kept over the racer it follows.
/// Each frame the label goes to where the main camera shows its target (plus <see cref="offset"/>); behind
/// the camera it is not drawn.
/// </summary>
public sealed class ShootingRaceUI : Behaviour
{
    public const string StepIdleClip = "StepIdle";

    public RectTransform selfTransform = null!;

    /// <summary>The transform followed (a racer's spine).</summary>
    public Transform? target;

    public Vector3 offset = new(0f, 0.9f, 0f);
    public FlagImage? flagImage;
    public Text? nameText;

    /// <summary>The progress bar, scaled along x.</summary>
    public Transform? fillTransform;

    public Animation? animator;

    /// <summary>What is drawn under the label, switched off while its target is behind the camera.</summary>
    public GameObject? body;

    /// <summary>scene: the colour of the user's own name, so that the user finds their plate among the racers'.</summary>
    public Color userNameColor = Color.white;

    protected override void Awake()
    {
        selfTransform ??= GetComponent<RectTransform>()!;
    }

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var visible = WorldLabel.Place(selfTransform, target.position + offset);
        if (body != null && body.activeSelf != visible)
            body.SetActive(visible);
    }

    public void SetTarget(Animator animator) => target = animator.GetBoneTransform(HumanBodyBones.Spine) ?? animator.transform;

    public void SetTarget(Transform followed) => target = followed;

    public void SetFlag(FlagDesign? flag) => flagImage?.Draw(flag);

    public void SetName(string text)
    {
        if (nameText != null)
            nameText.text = text;
    }

    public string Name => nameText?.text ?? string.Empty;

    /// <summary>The user's plate: its name in the user's colour, drawn over the racers' plates.</summary>
    public void MarkAsUser()
    {
        if (nameText != null)
            nameText.color = userNameColor;
        transform.SetAsLastSibling();
    }

    /// <summary>
    /// The bar shows <paramref name="rate"/> of the step; while the step is open the bar pulses, and a full
    /// bar plays the plate's own clip (the step done).
    /// </summary>
    public void SetFill(float rate)
    {
        if (fillTransform != null)
            fillTransform.localScale = new Vector3(rate, 1f, 1f);
        if (animator == null || !gameObject.activeInHierarchy)
            return;
        if (rate != 1f)
            animator.Play(StepIdleClip);
        else if (!animator.Play())
            animator.Stop();
    }

    public float Fill => fillTransform?.localScale.X ?? 0f;

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}
