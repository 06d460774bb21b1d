using System.Collections;

namespace Freekick.Game.Inventory;

/// <summary>
/// A main page's sub-pages side by side, one screen width apart, snapping to the nearest one: a drag that
/// ends between two goes on to the next (or back to the previous, when the drag was moving right). All
/// widths are in canvas units; W is the canvas width at creation.
/// </summary>
public sealed class TovraStoreScroll : Behaviour
{
    /// <summary>A drag must move this far (canvas units) across before it scrolls; a shorter touch stays a tap.</summary>
    public const float DragStart = 24f;

    /// <summary>Slack around a stop when the snap decides which way it goes.</summary>
    public const float SnapSlack = 20f;

    /// <summary>The page's viewport: a drag that starts on it scrolls the page.</summary>
    public RectTransform? canvasRect;

    /// <summary>Holds the sub-pages.</summary>
    public RectTransform? contentParent;

    /// <summary>A snap takes 1 / scrollSpeed seconds.</summary>
    public float scrollSpeed = 5f;

    public float referenceScreenWidth = 1080f;
    public float defaultPosX;
    public bool scrollWorking;
    public int contentCount;
    public bool ready;

    /// <summary>The drag's speed across, canvas units a second (positive to the right).</summary>
    public float scrollVelocity;

    /// <summary>The arrows beside the grid; each copy of a page steps its own sub-pages.</summary>
    public Button? previousButton;
    public Button? nextButton;

    private int dragFinger = -1;
    private bool dragging;
    private float dragStartX;

    protected override void Awake()
    {
        previousButton?.onClick.AddListener(Previous);
        nextButton?.onClick.AddListener(Next);
    }

    protected override void Start() => ready = true;

    protected override void OnEnable()
    {
        ResetPosition();
        SetContentAlignment();
    }

    /// <summary>Back to the first sub-page.</summary>
    public void ResetPosition()
    {
        if (contentParent != null)
            contentParent.anchoredPosition = contentParent.anchoredPosition with { X = defaultPosX };
    }

    /// <summary>Every active sub-page one width further right, each one width wide; the content as wide as all of them.</summary>
    public void SetContentAlignment()
    {
        if (contentParent == null)
            return;
        var w = referenceScreenWidth;
        var count = 0;
        foreach (Transform child in contentParent.transform)
        {
            if (!child.gameObject.activeSelf || child.GetComponent<RectTransform>() is not { } rect)
                continue;
            rect.anchoredPosition = rect.anchoredPosition with { X = count * w };
            rect.sizeDelta = rect.sizeDelta with { X = w };
            count++;
        }
        contentCount = count;
        contentParent.sizeDelta = new Vector2(count * w, 0f);
        previousButton?.gameObject.SetActive(count > 1);
        nextButton?.gameObject.SetActive(count > 1);
    }

    /// <summary>The sub-page in view (0 = the first).</summary>
    public int CurrentIndex => contentParent == null ? 0 : Math.Clamp((int)MathF.Round((defaultPosX - contentParent.anchoredPosition.X) / referenceScreenWidth), 0, Math.Max(0, contentCount - 1));

    /// <summary>The arrow buttons: one sub-page on, or back; nothing past either end.</summary>
    public void Next()
    {
        if (CurrentIndex < contentCount - 1)
            Scroll(backward: false);
    }

    public void Previous()
    {
        if (CurrentIndex > 0)
            Scroll(backward: true);
    }

    /// <summary>A drag ended: between the first and the last stop it snaps, the way the drag was going.</summary>
    public void OnEndDrag(float velocityX)
    {
        if (contentParent == null)
            return;
        var x = contentParent.anchoredPosition.X;
        var w = referenceScreenWidth;
        if (x >= defaultPosX - w * (contentCount - 1) && x <= defaultPosX)
            Scroll(backward: velocityX > 0f);
    }

    /// <summary>Moves to the previous stop (<paramref name="backward"/>) or the next one from where the content is.</summary>
    public void Scroll(bool backward)
    {
        if (contentParent == null || scrollWorking)
            return;
        var x = contentParent.anchoredPosition.X;
        var w = referenceScreenWidth;
        float distance;
        if (backward)
        {
            var k = 0;
            while (!(x > Stop(k) - SnapSlack) && k < contentCount)
                k++;
            distance = w - (x - Stop(k));
        }
        else
        {
            var d = 0f;
            for (var i = 0; i < contentCount - 1; i++)
            {
                if (x > Stop(i + 1) + SnapSlack)
                {
                    d = x - Stop(i);
                    break;
                }
            }
            distance = -(w + d);
        }
        StartCoroutine(Move(distance));
    }

    private float Stop(int k) => defaultPosX - referenceScreenWidth * k;

    /// <summary>Moves the content by <paramref name="distance"/> over 1 / scrollSpeed seconds, ending exactly there.</summary>
    private IEnumerator Move(float distance)
    {
        scrollWorking = true;
        scrollVelocity = 0f;
        var moved = 0f;
        var total = MathF.Abs(distance);
        while (moved < total)
        {
            var step = MathF.Min(scrollSpeed * Time.deltaTime * total, total - moved);
            moved += step;
            contentParent!.anchoredPosition += new Vector2(MathF.Sign(distance) * step, 0f);
            yield return null;
        }
        scrollWorking = false;
    }

    protected override void Update()
    {
        if (contentParent == null || canvasRect == null || scrollWorking)
            return;
        foreach (var touch in Input.currentTouches)
        {
            if (dragFinger == -1 && touch.phase == TouchPhase.Began && canvasRect.screenRect.Contains(touch.position))
            {
                dragFinger = touch.fingerId;
                dragging = false;
                dragStartX = touch.position.X;
            }
            if (touch.fingerId != dragFinger)
                continue;
            var scale = CanvasScale;
            if (touch.phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                if (!dragging && MathF.Abs(touch.position.X - dragStartX) / scale > DragStart)
                    dragging = true;
                if (dragging)
                {
                    var dx = touch.deltaPosition.X / scale;
                    contentParent.anchoredPosition += new Vector2(dx, 0f);
                    if (touch.deltaTime > 0f)
                        scrollVelocity = dx / touch.deltaTime;
                }
            }
            else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                if (dragging)
                    OnEndDrag(scrollVelocity);
                dragFinger = -1;
                dragging = false;
            }
        }
    }

    private float CanvasScale => GetComponentInParent<Canvas>()?.scaleFactor ?? 1f;
}
