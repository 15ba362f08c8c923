using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Scenes;

/// <summary>
/// Scenes registered by name with a builder. Loading destroys every object of the active scene except those kept
/// across loads, then builds the new scene. Loads asked for during a frame happen at its end.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Action<World>> _builders = new();
    private string? _pendingLoad;
    private SceneLoadOperation? _background;

    internal SceneManager(World world) => this._world = world;

    /// <summary>Raised after a scene's objects have woken and before their first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene ActiveScene => _world.ActiveScene;
    internal Scene? SceneBeingBuilt { get; private set; }

    public IReadOnlyCollection<string> Registered => _builders.Keys;

    /// <summary>Whether a scene becomes active at the end of this frame (a load asked for in it, or a background load let in).</summary>
    public bool ActivatesThisFrame => _pendingLoad != null || _background is { AllowSceneActivation: true };

    public void Register(string name, Action<World> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Loads a scene; inside a frame the switch happens at the frame's end.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _world.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            return;
        }
        if (_world.InFrame) _pendingLoad = name;
        else Activate(name);
    }

    public void ReloadActiveScene() => LoadScene(_world.ActiveScene.Name);

    /// <summary>
    /// Prepares a scene by the end of this frame: progress 0.9, ready. It becomes active (progress 1) at the end of
    /// the first frame, this one included, in which <see cref="SceneLoadOperation.AllowSceneActivation"/> is set.
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!_builders.ContainsKey(name))
        {
            _world.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            op.Fail();
            return op;
        }
        _background = op;
        return op;
    }

    internal void EndOfFrame()
    {
        if (_pendingLoad != null)
        {
            var name = _pendingLoad;
            _pendingLoad = null;
            Activate(name);
            return;
        }
        if (_background == null) return;
        var op = _background;
        // scenes are built whole on activation, so there is nothing to spread over frames before it
        op.Progress = SceneLoadOperation.ReadyProgress;
        if (!op.AllowSceneActivation) return;
        _background = null;
        Activate(op.SceneName);
        op.Complete();
    }

    private void Activate(string name)
    {
        var old = _world.ActiveScene;
        _world.DestroyScene(old);
        var scene = new Scene(name, _world.NextSceneHandle());
        _world.ActiveScene = scene;
        SceneBeingBuilt = scene;
        try
        {
            _world.Build(() => _builders[name](_world));
        }
        finally
        {
            SceneBeingBuilt = null;
        }
        _world.Log.Write($"scene loaded: {name}");
        // the old scene and the new one's building are garbage now, in a pause the player already waits through;
        // left to the collector's own pace they swelled the menu by some 15 MB before its first collection
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SceneLoaded?.Invoke(scene);
    }
}

/// <summary>A background scene load; a routine may yield it to wait until the scene is active.</summary>
public sealed class SceneLoadOperation : IRoutineWait
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; private set; }
    public bool Failed { get; private set; }

    /// <summary>The gate: while false the ready scene waits at progress 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    bool IRoutineWait.KeepWaiting(Clock clock) => !IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    internal void Fail()
    {
        Failed = true;
        IsDone = true;
    }
}
