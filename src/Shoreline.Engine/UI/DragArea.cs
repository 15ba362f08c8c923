using System.Numerics;

namespace Shoreline.Engine.UI;

/// <summary>An area that reports drags over it (scrolling lists): the start, each move in window pixels, the end.</summary>
public sealed class DragArea : Selectable
{
    public UiEvent BeginDrag { get; } = new();
    public UiEvent<Vector2> Drag { get; } = new();
    public UiEvent EndDrag { get; } = new();

    private protected override void OnPress(Vector2 position) => BeginDrag.Invoke();

    private protected override void OnDrag(Vector2 position, Vector2 delta)
    {
        if (delta != Vector2.Zero) Drag.Invoke(delta);
    }

    private protected override void OnRelease(Vector2 position, bool over) => EndDrag.Invoke();
}
