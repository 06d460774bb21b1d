/*
 * Builds a button, instantiates it and then uses the copy, checking after each step that the
 * original's click count and label are unaffected.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

/// <summary>Copies made by Instantiate must not share click lists or text caches with their original.</summary>
public sealed class UiCopyTests
{
    [Fact]
    public void A_copied_button_starts_with_an_empty_click_list_and_its_own_label()
    {
        using var h = new EngineHarness();
        var canvas = UIFactory.Canvas("Canvas");
        var original = UIFactory.Button("Button", canvas.transform, Color.white, "PLAY", 40f, Color.black);
        var clicks = 0;
        original.onClick.AddListener(() => clicks++);
        var label = original.GetComponentInChildren<Text>()!;
        Assert.Equal("PLAY", label.plainText);

        var copy = EngineObject.Instantiate(original.gameObject, canvas.transform).GetComponent<Button>()!;
        var copyLabel = copy.GetComponentInChildren<Text>()!;
        // The listener added to the original captures clicks, so invoking the copy's event would
        // raise the count if the list had been carried over.
        Assert.Equal(0, copy.onClick.listenerCount);
        copy.onClick.Invoke();
        Assert.Equal(0, clicks);
        Assert.Equal("PLAY", copyLabel.plainText);
        // Setting the text makes the copy parse its markup again; the original's plainText must
        // still read PLAY afterwards.
        copyLabel.text = "<b>AGAIN</b>";
        Assert.Equal("AGAIN", copyLabel.plainText);
        Assert.Equal("PLAY", label.plainText);
        // The reference to the target graphic has to point at the copy's own Image, not at the one
        // on the original.
        Assert.Same(copy.GetComponent<Image>(), copy.targetGraphic);
    }
}
