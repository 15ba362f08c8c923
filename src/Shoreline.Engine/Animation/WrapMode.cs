namespace Shoreline.Engine.Animation;

/// <summary>What a clip does at its end: stop there, or start again from the beginning.</summary>
public enum WrapMode
{
    Once,
    Loop,
}
