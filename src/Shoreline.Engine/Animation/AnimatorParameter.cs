namespace Shoreline.Engine.Animation;

public enum AnimatorParameterType
{
    Bool,
    Float,
    Int,

    /// <summary>A bool that the transition using it clears when it fires.</summary>
    Trigger,
}

/// <summary>A parameter an animator graph declares, with the value an animator starts from.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
