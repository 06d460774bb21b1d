namespace Freekick.Game.Inventory;

/// <summary>
/// The store's tab strip: the chosen tab stands a little taller and wider, drawn over the strip; the others
/// sit a little lower, under it.
/// </summary>
public sealed class TovraStoreCustomTabClick : Behaviour
{
    /// <summary>How much lower a tab at rest sits.</summary>
    public const float RestDrop = 5f;

    /// <summary>How much wider the chosen tab is than one at rest.</summary>
    public const float ChosenWidthRatio = 84f / 80f;

    public List<GameObject> btn = [];
    public float defaultY;

    /// <summary>A tab's width at rest, taken from the first tab at creation.</summary>
    public float restWidth;

    protected override void Awake()
    {
        if (btn.Count == 0)
            return;
        foreach (var tab in btn)
        {
            tab.transform.SetParent(transform.parent, false);
            tab.transform.SetAsFirstSibling();
        }
        var first = btn[0].GetComponent<RectTransform>()!;
        defaultY = first.anchoredPosition.Y;
        restWidth = first.sizeDelta.X;
        foreach (var tab in btn)
        {
            var rect = tab.GetComponent<RectTransform>()!;
            rect.anchoredPosition = rect.anchoredPosition with { Y = defaultY - RestDrop };
        }
    }

    protected override void OnEnable()
    {
        foreach (var tab in btn)
            tab.SetActive(true);
        if (btn.Count > 0)
            Click(btn[0]);
    }

    protected override void OnDisable()
    {
        foreach (var tab in btn)
        {
            if (tab != null)
                tab.SetActive(false);
        }
    }

    /// <summary>Makes <paramref name="chosen"/> the tab in front.</summary>
    public void Click(GameObject chosen)
    {
        foreach (var tab in btn)
        {
            var rect = tab.GetComponent<RectTransform>()!;
            var isChosen = tab == chosen;
            rect.anchoredPosition = rect.anchoredPosition with { Y = isChosen ? defaultY : defaultY - RestDrop };
            rect.sizeDelta = rect.sizeDelta with { X = isChosen ? restWidth * ChosenWidthRatio : restWidth };
            if (isChosen)
                tab.transform.SetAsLastSibling();
            else
                tab.transform.SetAsFirstSibling();
        }
    }
}
