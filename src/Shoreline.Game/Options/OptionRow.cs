namespace Shoreline.Game.Options;

/// <summary>One row of the options panel: how it shows the stored value now, and how it steps to the next one.</summary>
public sealed record OptionRow(string Name, Action Refresh);
