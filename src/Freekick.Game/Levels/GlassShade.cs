using System.Collections;

namespace Freekick.Game.Levels;

/// <summary>
/// A glint that sweeps across a glass pane and rests, over and over. It moves the reflection offset of the
/// glass material, which every pane of that glass shares, so all panes glint together.
/// </summary>
public sealed class GlassShade : Behaviour
{
    public const float SweepPerSecond = 1.5f;
    public const float RestSeconds = 3f;

    public string offsetName = Material.ReflectionOffsetProperty;
    public float begin = -0.22f;
    public float end = 0.77f;

    /// <summary>scene: the glass material; the first child's when not set.</summary>
    public Material? material;

    private WaitForSeconds? rest;

    protected override void Awake()
    {
        if (material == null && transform.childCount > 0 && transform.GetChild(0).GetComponent<Renderer>() is { } pane)
            material = pane.sharedMaterial;
        rest = new WaitForSeconds(RestSeconds);
    }

    protected override void OnEnable()
    {
        if (material != null)
            StartCoroutine(Glint());
    }

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator Glint()
    {
        while (true)
        {
            for (var x = begin; x < end; x += Time.deltaTime * SweepPerSecond)
            {
                material!.SetTextureOffset(offsetName, new Vector2(x, 0f));
                yield return null;
            }
            material!.SetTextureOffset(offsetName, new Vector2(end, 0f));
            yield return rest;
        }
    }
}
