using System.Numerics;

namespace Shoreline.Engine.UI;

/// <summary>Runs <see cref="OnClick"/> when released over itself; <see cref="Selectable.IsHeld"/> reports it held down.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks it from code, as a tap would (when interactable).</summary>
    public void Click()
    {
        if (IsInteractable) OnClick.Invoke();
    }

    private protected override void OnRelease(Vector2 position, bool over)
    {
        if (over && IsInteractable) OnClick.Invoke();
    }
}
