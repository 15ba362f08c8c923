namespace Shoreline.Engine.Scenes;

/// <summary>
/// Declares that a component method answers a named message or a delayed call. The name is the wire name that
/// senders, buttons and scripts use; the method's own C# name is free to change.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = true)]
public sealed class MessageAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
