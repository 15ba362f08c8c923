namespace Shoreline.Raylib.Text;

/// <summary>Where a text sits in its rectangle: the nine anchors of a UI label.</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
