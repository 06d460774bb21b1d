using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

/// <summary>A panel's scale carries to everything under it, about the panel's pivot, texts included.</summary>
public sealed class UiScaleTests
{
    [Fact]
    public void A_scaled_panel_scales_its_children_about_its_pivot()
    {
        using var h = new EngineHarness();
        h.SetScreen(1080, 1920);
        var canvas = UIFactory.Canvas("Canvas");
        var panel = UIFactory.Image("Panel", canvas.transform, Color.white);
        panel.rectTransform.sizeDelta = new Vector2(400f, 400f);
        var child = UIFactory.Image("Child", panel.transform, Color.black);
        child.rectTransform.anchorMin = child.rectTransform.anchorMax = new Vector2(1f, 1f);
        child.rectTransform.sizeDelta = new Vector2(100f, 100f);
        h.Frame();
        Assert.Equal(new Rect(690f, 1110f, 100f, 100f), child.rectTransform.screenRect);
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        h.Frame();
        Assert.Equal(new Rect(440f, 860f, 200f, 200f), panel.rectTransform.screenRect);
        // The corner anchor moves halfway to the pivot, and the child is half as big.
        Assert.Equal(new Rect(615f, 1035f, 50f, 50f), child.rectTransform.screenRect);
        panel.transform.localScale = new Vector3(0f, 0f, 1f);
        h.Frame();
        Assert.Equal(0f, child.rectTransform.screenRect.width);
    }
}
