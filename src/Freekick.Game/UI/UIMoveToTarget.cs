namespace Freekick.Game.UI;

/// <summary>
/// A card that slides into a layout slot: on enable a fresh holder goes into the group and the card starts
/// from where it first stood; it eases toward <see cref="target"/> and, once there, follows its holder.
/// The holder leaves with the card, so a card shown again does not leave an empty slot behind.
/// </summary>
public sealed class UIMoveToTarget : Behaviour
{
    public const float Speed = 10f;
    public const float ReachedWithin = 1f;

    public GameObject? holderTemplate;
    public Transform? groupParent;
    public Vector2 target;
    public RectTransform? holder;
    public bool reached;

    private Vector2 start;
    private bool startKnown;

    protected override void OnEnable()
    {
        if (!TryGetComponent<RectTransform>(out var rect))
            return;
        if (holderTemplate != null && groupParent != null)
            holder = Instantiate(holderTemplate, groupParent).GetComponent<RectTransform>();
        if (!startKnown)
        {
            start = rect.anchoredPosition;
            startKnown = true;
        }
        ResetCard();
    }

    protected override void OnDisable()
    {
        if (holderTemplate != null && holder != null)
            Destroy(holder.gameObject);
        holder = null;
    }

    protected override void Update()
    {
        if (!TryGetComponent<RectTransform>(out var rect))
            return;
        var t = Speed * Time.deltaTime;
        if (!reached)
        {
            rect.anchoredPosition = Vector2.Lerp(rect.anchoredPosition, target, t);
            reached = MathF.Abs(rect.anchoredPosition.X - target.X) < ReachedWithin;
        }
        else if (holder != null)
        {
            rect.anchoredPosition = Vector2.Lerp(rect.anchoredPosition, holder.anchoredPosition, t);
        }
    }

    public void ResetCard()
    {
        if (TryGetComponent<RectTransform>(out var rect))
            rect.anchoredPosition = start;
        reached = false;
    }
}
