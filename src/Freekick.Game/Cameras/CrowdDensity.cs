using Freekick.Game.UI;

namespace Freekick.Game.Cameras;

/// <summary>
/// Thins the stands to the quality level's share of spectators: the ones kept are spread evenly over the
/// stand (every spectator has a fixed place in a low-discrepancy order), so a thin crowd still fills it.
/// The stand is merged scenery: the renderer merges what is left once per change, never per frame.
/// </summary>
public sealed class CrowdDensity : Behaviour
{
    /// <summary>The spectators' renderers, in pairs (body, head) as they were built.</summary>
    public List<Renderer> fans = [];

    /// <summary>Renderers per spectator.</summary>
    public int partsPerFan = 2;

    private float shownShare = -1f;

    protected override void OnEnable()
    {
        QualitySelector.QualityInstalled += Apply;
        if (QualitySelector.installed is { } level)
            Apply(level);
    }

    protected override void OnDisable() => QualitySelector.QualityInstalled -= Apply;

    public int visibleFans { get; private set; }

    private void Apply(QualityLevel level) => SetShare(level.crowdShare);

    public void SetShare(float share)
    {
        if (share == shownShare)
            return;
        shownShare = share;
        var parts = Math.Max(1, partsPerFan);
        visibleFans = 0;
        for (var i = 0; i < fans.Count; i += parts)
        {
            var fan = i / parts;
            // Golden-ratio order: any share keeps spectators spread over the whole stand.
            var keep = fan * 0.618034f % 1f < share;
            if (keep)
                visibleFans++;
            for (var p = i; p < i + parts && p < fans.Count; p++)
            {
                if (fans[p].gameObject.activeSelf != keep)
                    fans[p].gameObject.SetActive(keep);
            }
        }
    }
}
