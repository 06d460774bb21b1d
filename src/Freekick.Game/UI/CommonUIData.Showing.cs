namespace Freekick.Game.UI;

public sealed partial class CommonUIData
{
    /// <summary>Shows a hidden pop-up, or brings back one that was put away under another.</summary>
    public void Show()
    {
        var putAwayUnder = !isHidden && body is { activeSelf: false };
        if (!isHidden && !putAwayUnder)
            return;
        CancelInvoke(putAway);
        body?.SetActive(true);
        if (isHidden)
            TakeRow();
        isHidden = false;
        PanelClip.Forward(inOutAnimation);
    }

    private void TakeRow()
    {
        if (isMultiRow && TryGetComponent<RectTransform>(out var rect))
        {
            var row = multiRowCount[(int)type];
            rect.anchoredPosition = defaultPosition + new Vector2(0f, (defaultHeight + RowGap) * row);
            multiRowCount[(int)type] = row + 1;
            countedRow = true;
        }
    }

    public void Hide()
    {
        if (isHidden)
            return;
        isHidden = true;
        ReleaseRow();
        PanelClip.Backward(inOutAnimation);
        // The body goes once the clip has played out, so that it leaves on screen and then stops catching touches.
        var length = inOutAnimation?.clip?.length ?? 0f;
        if (length > 0f)
            Invoke(putAway, length);
        else
            PutAway();
    }

    /// <summary>Hides at once, without the clip, as when another pop-up comes on top.</summary>
    public void HideWithoutAnim()
    {
        inOutAnimation?.Stop();
        body?.SetActive(false);
    }

    private Action putAway => putAwayAction ??= PutAway;

    [NonSerialized]
    private Action? putAwayAction;

    private void PutAway()
    {
        if (isHidden)
            body?.SetActive(false);
    }

    private void ReleaseRow()
    {
        if (!countedRow)
            return;
        countedRow = false;
        multiRowCount[(int)type] = Math.Max(0, multiRowCount[(int)type] - 1);
    }
}
