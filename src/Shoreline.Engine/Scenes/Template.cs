namespace Shoreline.Engine.Scenes;

/// <summary>
/// Content from which copies are made at run time (soldiers, boats, projectiles, effects): a factory that builds
/// a fresh object graph. Components it adds wake only once the whole graph is built.
/// </summary>
public sealed class Template
{
    private readonly Func<World, SceneObject> _build;

    public Template(string name, Func<World, SceneObject> build)
    {
        Name = name;
        this._build = build;
    }

    public string Name { get; }

    internal SceneObject Build(World world) => _build(world);

    public override string ToString() => Name;
}
