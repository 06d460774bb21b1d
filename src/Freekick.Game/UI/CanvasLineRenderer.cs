using System.Collections;

namespace Freekick.Game.UI;

/// <summary>
/// The finger trail of a drawn shot: a ring of thin segments on the canvas, one laid from the last point to
/// the finger each time it has moved far enough (and long enough after the last), the oldest reused once the
/// ring is full. The trail fades out when the line is cleared. All segments are made at the start, so the
/// trail allocates nothing while the finger moves.
/// </summary>
public sealed class CanvasLineRenderer : Behaviour
{
    public int maxPointCount = 500;

    /// <summary>Canvas units the finger must move before a new segment.</summary>
    public float minDistance = 10f;

    /// <summary>Seconds between segments.</summary>
    public float minTime = 0.02f;

    public float lineWidth = 2f;

    public int currentPointCount;
    public int visiblePointCount;
    public Image[] rendererObject = [];
    public Vector2 prevPosition;
    public float prevTime;
    public bool lineRenderBegin;
    public float defaultRendererAlpha = 1f;

    private Canvas? canvas;
    private Coroutine? fading;

    protected override void Start()
    {
        canvas = GetComponentInParent<Canvas>();
        var template = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;
        if (template == null)
            return;
        defaultRendererAlpha = template.color.a;
        rendererObject = new Image[Math.Max(1, maxPointCount)];
        rendererObject[0] = template;
        for (var i = 1; i < rendererObject.Length; i++)
            rendererObject[i] = Instantiate(template.gameObject, transform).GetComponent<Image>()!;
        foreach (var segment in rendererObject)
            segment.gameObject.SetActive(false);
    }

    /// <summary>The finger's point (where the touch layer last saw it), in canvas units from the screen's centre.</summary>
    public Vector2 FingerPoint()
    {
        var screen = Shot.TouchControl.TouchCurrentPosition;
        var scale = canvas != null ? canvas.scaleFactor : 1f;
        return (screen - new Vector2(Screen.width, Screen.height) * 0.5f) / scale;
    }

    /// <summary>
    /// Adds the finger's point: the first only starts the trail; a later one lays a segment from the last point,
    /// unless it is too near or too soon after it and <paramref name="createAnyway"/> is not set.
    /// </summary>
    public void CreatePoint(bool createAnyway) => AddPoint(FingerPoint(), createAnyway);

    public void AddPoint(Vector2 point, bool createAnyway)
    {
        if (rendererObject.Length == 0)
            return;
        if (fading is not null)
            CleanPoints(0f);
        var now = Time.time;
        if (!lineRenderBegin)
        {
            prevPosition = point;
            prevTime = now;
            currentPointCount = (currentPointCount + 1) % rendererObject.Length;
            lineRenderBegin = true;
            return;
        }
        var distance = Vector2.Distance(prevPosition, point);
        if (!createAnyway && (distance < minDistance || now - prevTime < minTime))
            return;
        var segment = rendererObject[currentPointCount];
        var rect = segment.rectTransform;
        rect.anchoredPosition = prevPosition;
        rect.sizeDelta = new Vector2(lineWidth, distance);
        var angle = distance > 0f ? Vector2Extensions.SignedAngle(Vector2.UnitY, point - prevPosition) : 0f;
        segment.transform.localRotation = Quaternion.Euler(0f, 0f, angle);
        segment.color = segment.color with { a = defaultRendererAlpha };
        segment.gameObject.SetActive(true);
        prevPosition = point;
        prevTime = now;
        currentPointCount = (currentPointCount + 1) % rendererObject.Length;
        visiblePointCount = Math.Min(visiblePointCount + 1, rendererObject.Length);
    }

    /// <summary>Takes the trail away: at once for 0, else fading it out over <paramref name="time"/> seconds.</summary>
    public void CleanPoints(float time)
    {
        if (fading is not null)
        {
            StopCoroutine(fading);
            fading = null;
        }
        if (time > 0f && visiblePointCount > 0 && isActiveAndEnabled)
        {
            fading = StartCoroutine(Fade(time));
            return;
        }
        foreach (var segment in rendererObject)
            segment.gameObject.SetActive(false);
        visiblePointCount = 0;
        lineRenderBegin = false;
    }

    private IEnumerator Fade(float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.deltaTime)
        {
            var alpha = Mathf.Lerp(defaultRendererAlpha, 0f, elapsed / time);
            // The visible segments are the ones laid last, counted back from the slot before the next.
            for (int i = 0, slot = currentPointCount - 1; i < visiblePointCount; i++, slot--)
            {
                if (slot < 0)
                    slot += rendererObject.Length;
                var segment = rendererObject[slot];
                segment.color = segment.color with { a = alpha };
            }
            yield return null;
        }
        fading = null;
        CleanPoints(0f);
    }
}
