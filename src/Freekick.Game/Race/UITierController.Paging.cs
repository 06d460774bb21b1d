using System.Collections;

namespace Freekick.Game.Race;

public sealed partial class UITierController
{
    /// <summary>A page counts as reached within this many units of it.</summary>
    public const float PageSlack = 20f;

    /// <summary>The finger dragging the row, and the row's speed at the last frame of the drag.</summary>
    private int dragFinger = -1;

    private float dragVelocity;

    /// <summary>Where page <paramref name="page"/> puts the row.</summary>
    private float PageX(int page) => defaultPosX - referenceResolutionWidth * page;

    /// <summary>The drag is over: unless the row was dragged past either end, it turns a page the way it was thrown.</summary>
    public void OnEndDrag(float horizontalVelocity)
    {
        if (content == null)
            return;
        var x = content.anchoredPosition.X;
        if (x < PageX(tierCount - 1) || x > defaultPosX)
            return;
        Scroll(horizontalVelocity > 0f);
    }

    /// <summary>Turns to the previous page (<paramref name="backward"/>) or the next; ignored while a turn is running.</summary>
    public void Scroll(bool backward)
    {
        if (scrollWorking || content == null)
            return;
        var x = content.anchoredPosition.X;
        var d = 0f;
        if (backward)
        {
            for (var p = 0; p <= tierCount; p++)
            {
                if (x > PageX(p) - PageSlack)
                {
                    d = x - PageX(p);
                    break;
                }
            }
            StartCoroutine(ScrollTask(1f, d));
        }
        else
        {
            for (var i = 0; i <= tierCount - 2; i++)
            {
                if (x > PageX(i + 1) + PageSlack)
                {
                    d = x - PageX(i);
                    break;
                }
            }
            StartCoroutine(ScrollTask(-1f, d));
        }
    }

    public void ScrollForward() => Scroll(false);

    public void ScrollBackward() => Scroll(true);

    /// <summary>Moves the row by one page less what it was already off, easing at <see cref="scrollSpeed"/>; the last step lands exactly.</summary>
    private IEnumerator ScrollTask(float direction, float d)
    {
        var target = referenceResolutionWidth - d * direction;
        scrollWorking = true;
        var moved = 0f;
        while (moved < target && content != null)
        {
            var step = MathF.Min(scrollSpeed * Time.deltaTime * target, target - moved);
            content.anchoredPosition += new Vector2(direction * step, 0f);
            moved += step;
            yield return null;
        }
        scrollWorking = false;
    }

    /// <summary>The row follows a finger that went down on it; letting go ends the drag.</summary>
    protected override void Update()
    {
        if (content == null || Input.touchCount == 0 && dragFinger < 0)
            return;
        var scale = GetComponentInParent<Canvas>()?.scaleFactor ?? 1f;
        var touches = Input.currentTouches;
        for (var i = 0; i < touches.Length; i++)
        {
            var t = touches[i];
            if (dragFinger < 0 && t.phase == TouchPhase.Began && !scrollWorking && IsOverRow(t.position))
                dragFinger = t.fingerId;
            if (t.fingerId != dragFinger)
                continue;
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                dragFinger = -1;
                OnEndDrag(dragVelocity);
                return;
            }
            var dx = t.deltaPosition.X / scale;
            content.anchoredPosition += new Vector2(dx, 0f);
            dragVelocity = t.deltaTime > 0f ? dx / t.deltaTime : 0f;
        }
    }

    private bool IsOverRow(Vector2 screen)
    {
        for (var hit = UIHitTest.Raycast(screen)?.transform; hit != null; hit = hit.parent)
        {
            if (hit == transform)
                return true;
        }
        return false;
    }
}
