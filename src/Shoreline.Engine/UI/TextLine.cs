namespace Shoreline.Engine.UI;

/// <summary>One laid-out line of a text: a run of its characters in display order and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
