namespace Shoreline.Engine.Scenes;

/// <summary>A loaded scene: a name and the objects that live and die with it.</summary>
public sealed class Scene
{
    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }
    public int Handle { get; }
    public bool IsLoaded { get; internal set; } = true;

    public override string ToString() => Name;
}
