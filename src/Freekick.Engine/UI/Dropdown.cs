using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A caption showing the chosen option; a click opens the list of options below it (built as ordinary
/// UI objects on top of its canvas), a click on an option chooses it, a click anywhere else closes it.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int current;

    /// <summary>The open list lives on the canvas, outside this object: a copy must not share it.</summary>
    [NonSerialized]
    private GameObject? list;

    [Serializable]
    public sealed class OptionData(string text)
    {
        public string text { get; set; } = text;
    }

    public List<OptionData> options { get; } = [];

    /// <summary>The text that shows the chosen option.</summary>
    public Text? captionText { get; set; }

    [field: NonSerialized]
    public UIEvent<int> onValueChanged { get; } = new();

    /// <summary>Height of one option in the open list, in canvas units.</summary>
    public float itemHeight { get; set; } = 90f;

    public float itemFontSize { get; set; } = 40f;

    public Color listColor { get; set; } = new(0.12f, 0.14f, 0.18f, 0.96f);

    public Color itemTextColor { get; set; } = Color.white;

    public bool isExpanded => list != null;

    /// <summary>The chosen index; clamped to the options (0 when there are none).</summary>
    public int value { get => current; set => Set(value, true); }

    public void SetValueWithoutNotify(int index) => Set(index, false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts)
            options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        current = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText != null)
            captionText.text = (uint)current < (uint)options.Count ? options[current].text : string.Empty;
    }

    public void Show()
    {
        if (list != null || options.Count == 0)
            return;
        var canvas = GetComponentInParent<Canvas>();
        if (canvas == null)
            return;
        list = new GameObject("Dropdown List");
        list.transform.SetParent(canvas.transform, false);
        list.AddComponent<RectTransform>().Stretch();
        // A clear full-canvas blocker under the items: a click beside the list closes it.
        list.AddComponent<Image>().color = Color.clear;
        list.AddComponent<Button>().onClick.AddListener(Hide);

        var own = screenRect;
        var scale = canvas.scaleFactor;
        var panel = UIFactory.Image("Items", list.transform, listColor);
        var pr = panel.rectTransform;
        pr.anchorMin = pr.anchorMax = Vector2.Zero;
        pr.pivot = new Vector2(0f, 1f);
        pr.anchoredPosition = new Vector2(own.x / scale, own.y / scale);
        pr.sizeDelta = new Vector2(own.width / scale, itemHeight * options.Count);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = UIFactory.Button("Item " + i, panel.transform, Color.clear, options[i].text, itemFontSize, itemTextColor);
            var ir = item.GetComponent<RectTransform>()!;
            ir.anchorMin = new Vector2(0f, 1f);
            ir.anchorMax = Vector2.One;
            ir.pivot = new Vector2(0.5f, 1f);
            ir.sizeDelta = new Vector2(0f, itemHeight);
            ir.anchoredPosition = new Vector2(0f, -i * itemHeight);
            item.onClick.AddListener(() => Choose(index));
        }
    }

    public void Hide()
    {
        if (list == null)
            return;
        Destroy(list);
        list = null;
    }

    private void Choose(int index)
    {
        Hide();
        value = index;
    }

    private protected override void OnClick(Vector2 screen)
    {
        if (isExpanded)
            Hide();
        else
            Show();
    }

    protected internal override void OnEngineDisable()
    {
        base.OnEngineDisable();
        Hide();
    }

    private void Set(int index, bool notify)
    {
        var v = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        var changed = v != current;
        current = v;
        RefreshShownValue();
        if (changed && notify)
            onValueChanged.Invoke(v);
    }
}
