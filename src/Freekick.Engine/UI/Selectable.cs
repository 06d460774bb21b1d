using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Base of the UI controls the pointer works: an interactable flag and a colour tint on the target
/// graphic for the normal, pressed and disabled states. The UI pointer calls the press/drag/release hooks.
/// </summary>
public abstract class Selectable : Behaviour
{
    private bool isInteractable = true;
    private bool pressed;

    public bool interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            if (!value)
                pressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic tinted by state; the one on this object unless set.</summary>
    public Graphic? targetGraphic { get; set; }

    public Color normalColor { get; set; } = Color.white;

    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while a finger that went down on this control is still down.</summary>
    public bool isPressed => pressed;

    internal void PointerDown(Vector2 screen)
    {
        pressed = true;
        ApplyTint();
        OnPress(screen);
    }

    internal void PointerDrag(Vector2 screen) => OnDrag(screen);

    internal void PointerUp(Vector2 screen, bool inside)
    {
        pressed = false;
        ApplyTint();
        if (inside && isActiveAndEnabled && interactable)
            OnClick(screen);
    }

    private protected virtual void OnPress(Vector2 screen) { }

    private protected virtual void OnDrag(Vector2 screen) { }

    private protected virtual void OnClick(Vector2 screen) { }

    /// <summary>The rectangle of this control in window pixels, as last laid out.</summary>
    private protected Rect screenRect => TryGetComponent<RectTransform>(out var rt) ? rt.screenRect : default;

    protected internal override void OnEngineEnable()
    {
        base.OnEngineEnable();
        ApplyTint();
    }

    private void ApplyTint()
    {
        var target = targetGraphic;
        if (target == null)
            target = GetComponent<Graphic>();
        if (target == null)
            return;
        target.tint = !interactable ? disabledColor : pressed ? pressedColor : normalColor;
    }
}
