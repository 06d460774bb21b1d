/*
 * Builds each UI element as a new GameObject with its components attached and returns the main
 * component for the caller to adjust further. Image and Text hang the object under the given
 * parent, Button is composed from those two, and Canvas takes no parent. Only a button's label
 * gets its rectangle stretched here; other sizing and placing is left to the caller.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>Small builders for the UI objects code-built scenes make again and again.</summary>
public static class UIFactory
{
    /// <summary>A canvas object with the given reference resolution and sorting order.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, float referenceWidth = 1080f, float referenceHeight = 1920f)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(referenceWidth, referenceHeight);
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public static Image Image(string name, Transform parent, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Text(string name, Transform parent, string content, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<RectTransform>();
        var text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = fontSize;
        text.color = color;
        text.alignment = alignment;
        // Hit tests skip the text, so a press on a button's label lands on the image beneath.
        // Links need this turned on by the caller, because UIPointer looks for a link only on a
        // text that the hit test returned.
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A button with a background image and a centred label filling it.</summary>
    public static Button Button(string name, Transform parent, Color background, string label, float fontSize, Color labelColor)
    {
        var image = Image(name, parent, background);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var text = Text("Label", image.transform, label, fontSize, labelColor);
        text.rectTransform.Stretch();
        return button;
    }
}
