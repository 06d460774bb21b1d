using System.Numerics;

namespace Freekick.Engine;

/// <summary>A control that runs its click list when a press is released over it while interactable.</summary>
public sealed class Button : Selectable
{
    /// <summary>Listeners added by code belong to this button only; a copy starts with none.</summary>
    [field: NonSerialized]
    public UIEvent onClick { get; } = new();

    private protected override void OnClick(Vector2 screen) => onClick.Invoke();
}
