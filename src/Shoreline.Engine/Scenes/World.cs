using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Input;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Storage;
using Shoreline.Engine.Timing;
using Shoreline.Engine.UI;

namespace Shoreline.Engine.Scenes;

/// <summary>Settings a world starts with; the executable fills them from its command line, tests from code.</summary>
public sealed record WorldOptions
{
    public int? Seed { get; init; }

    /// <summary>Folder of the settings file and the log file; null keeps both in memory.</summary>
    public string? DataDirectory { get; init; }

    public RuntimePlatform? Platform { get; init; }
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Exceptions in components propagate instead of being logged (tests).</summary>
    public bool StrictErrors { get; init; }
}

/// <summary>
/// The scene runtime: every scene object, the clock, the frame loop, scenes and the services components reach.
/// One frame: physics steps, Start, Update, routines and delayed calls, LateUpdate, destruction, drawing, scene activation.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> CurrentInFlow = new();
    private readonly List<SceneObject> _objects = new();
    private readonly List<(SceneObject Target, float Due)> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly Queue<Action> _mainThreadQueue = new();
    private readonly object _mainThreadLock = new();
    private float _fixedAccumulator;
    private long _nextObjectId;
    private int _nextSceneHandle;

    public World() : this(new WorldOptions()) { }

    public World(WorldOptions options)
    {
        Options = options;
        StrictErrors = options.StrictErrors;
        Time = new Clock();
        Random = new RandomSource(options.Seed);
        // a second copy of the game on the same folder neither saves nor touches the log there
        FolderLock = DataFolderLock.Take(options.DataDirectory);
        Log = new DebugLog(FolderLock.IsOwned ? options.DataDirectory : null);
        Settings = new SettingsStore(options.DataDirectory, Log, FolderLock.Problem);
        Application = new Application(options.Platform ?? Application.DetectPlatform(), options.IsDevelopmentBuild, Log);
        Tags = new TagIndex();
        Messages = new MessageDispatcher(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(Time, Log.Write);
        Delayed = new DelayedCalls(Time);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld();
        Audio = new AudioSystem(Time);
        Input = new InputState { MouseIsFinger = Application.IsMobilePlatform };
        EventSystem = new EventSystem(this);
        Scenes = new SceneManager(this);
        PersistentScene = new Scene("DontDestroyOnLoad", NextSceneHandle());
        ActiveScene = new Scene("", NextSceneHandle());
        Current = this;
    }

    /// <summary>The world most recently created; the single-instance accessor searches it.</summary>
    /// <remarks>Kept per flow of execution, so that worlds run side by side (parallel tests) each see their own.</remarks>
    public static World? Current
    {
        get => CurrentInFlow.Value;
        private set => CurrentInFlow.Value = value;
    }

    public WorldOptions Options { get; }
    public bool StrictErrors { get; }
    public Clock Time { get; }
    public RandomSource Random { get; }
    public DebugLog Log { get; }
    public DataFolderLock FolderLock { get; }
    public SettingsStore Settings { get; }
    public Application Application { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public AudioSystem Audio { get; }
    public InputState Input { get; }

    /// <summary>Routes the pointer and touches to UI widgets each frame, right after input.</summary>
    public EventSystem EventSystem { get; }

    public RenderSettings RenderSettings { get; } = new();

    /// <summary>Run-wide state of this world (session objects, singletons), one object per type.</summary>
    public ServiceRegistry Services { get; } = new();
    public SceneManager Scenes { get; }
    public Scene ActiveScene { get; internal set; }
    public Scene PersistentScene { get; }

    /// <summary>True while a frame is being stepped; scene loads asked for inside it happen at its end.</summary>
    public bool InFrame { get; private set; }

    internal TagIndex Tags { get; }
    internal MessageDispatcher Messages { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCalls Delayed { get; }

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>Steps one frame of <paramref name="realDelta"/> real seconds; <paramref name="draw"/> runs at the drawing point.</summary>
    public void Step(float realDelta, Action? draw = null)
    {
        InFrame = true;
        try
        {
            Time.Advance(realDelta);
            DrainMainThreadQueue();
            Input.Update();
            EventSystem.Process();
            RunPhysicsSteps();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            Routines.Tick();
            Delayed.Tick(Messages, Log.Write);
            Lifecycle.RunLateUpdates();
            RunDestroyQueue();
            Settings.FlushIfDirty();
            draw?.Invoke();
        }
        finally
        {
            InFrame = false;
        }
        Scenes.EndOfFrame();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame (network completions).</summary>
    public void Post(Action action)
    {
        lock (_mainThreadLock) _mainThreadQueue.Enqueue(action);
    }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name, parent?.Scene ?? Scenes.SceneBeingBuilt ?? ActiveScene);
        _objects.Add(obj);
        Tags.Add(obj);
        if (parent != null) obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    public SceneObject Instantiate(Template template) => Instantiate(template, null, null, null);

    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, position, rotation, null);

    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Instantiate(template, (Vector3?)position, rotation, parent);

    private SceneObject Instantiate(Template template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        Lifecycle.BeginBuild();
        SceneObject root;
        try
        {
            root = template.Build(this);
            if (parent != null) root.Transform.SetParent(parent, false);
            if (position is Vector3 p) root.Transform.Position = p;
            if (rotation is Quaternion q) root.Transform.Rotation = q;
        }
        finally
        {
            Lifecycle.EndBuild();
        }
        return root;
    }

    /// <summary>Builds objects with their components woken together at the end, as a scene or template does.</summary>
    public void Build(Action build)
    {
        Lifecycle.BeginBuild();
        try { build(); }
        finally { Lifecycle.EndBuild(); }
    }

    public void Destroy(SceneObject target, float delay = 0f)
    {
        if (target.IsDestroyed) return;
        if (delay <= 0f) target.IsDestroyPending = true;
        _destroyQueue.Add((target, Time.Time + Math.Max(0f, delay)));
    }

    public void Destroy(Component target)
    {
        if (!target.IsDestroyed && !_componentDestroyQueue.Contains(target)) _componentDestroyQueue.Add(target);
    }

    /// <summary>Removes an object and its children now, running OnDisable and OnDestroy.</summary>
    public void DestroyImmediate(SceneObject target)
    {
        if (target.IsDestroyed) return;
        target.Transform.DetachFromParent();
        Retire(target);
    }

    public void DontDestroyOnLoad(SceneObject target)
    {
        var root = target.Transform.Root.SceneObject;
        MoveToScene(root, PersistentScene);
    }

    public SceneObject? FindWithTag(string tag) => Tags.First(tag);
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag) => Tags.All(tag);
    public int CountWithTag(string tag) => Tags.CountActive(tag);
    public IEnumerable<string> TagsInUse() => Tags.TagsInUse();

    /// <summary>The first active object with this name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in _objects)
            if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    public T? FindObjectOfType<T>() where T : Component
    {
        foreach (var o in _objects)
        {
            if (!o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : Component
    {
        var list = new List<T>();
        foreach (var o in _objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>Saves the settings and ends the world's objects; the application is quitting.</summary>
    public void Dispose()
    {
        foreach (var o in _objects.ToArray())
            if (o.Transform.Parent == null) DestroyImmediate(o);
        Settings.Save();
        Log.Dispose();
        FolderLock.Dispose();
        if (Current == this) Current = null;
    }

    internal long NextObjectId() => _nextObjectId++;
    internal int NextSceneHandle() => _nextSceneHandle++;

    internal static void MoveToScene(SceneObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.Children) MoveToScene(child.SceneObject, scene);
    }

    /// <summary>Destroys every root object of a scene now (scene unload).</summary>
    internal void DestroyScene(Scene scene)
    {
        foreach (var o in _objects.ToArray())
            if (!o.IsDestroyed && o.Scene == scene && o.Transform.Parent == null) DestroyImmediate(o);
        Audio.ReleaseFinished();
        EventSystem.ForgetDestroyed();
        Services.RemoveDestroyed();
        scene.IsLoaded = false;
    }

    private void RunPhysicsSteps()
    {
        if (Time.TimeScale <= 0f) return;
        _fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-6f && steps < 10)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdates();
                Physics.Simulate(Time.FixedDeltaTime);
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
        if (steps == 10) _fixedAccumulator = 0f;
        Time.FixedStepProgress = Math.Clamp(_fixedAccumulator / Time.FixedDeltaTime, 0f, 1f);
    }

    private void RunDestroyQueue()
    {
        if (_componentDestroyQueue.Count > 0)
        {
            foreach (var c in _componentDestroyQueue.ToArray())
            {
                Lifecycle.Retire(c);
                c.SceneObject.RemoveComponent(c);
            }
            _componentDestroyQueue.Clear();
        }
        if (_destroyQueue.Count == 0) return;
        var now = Time.Time;
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var (target, due) = _destroyQueue[i];
            if (due > now && !target.IsDestroyed) continue;
            _destroyQueue.RemoveAt(i--);
            DestroyImmediate(target);
        }
    }

    private void Retire(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) Retire(child.SceneObject);
        foreach (var c in obj.Components.ToArray()) Lifecycle.Retire(c);
        Tags.Remove(obj);
        obj.IsDestroyed = true;
        _objects.Remove(obj);
    }

    private void DrainMainThreadQueue()
    {
        while (true)
        {
            Action? next;
            lock (_mainThreadLock)
            {
                if (_mainThreadQueue.Count == 0) return;
                next = _mainThreadQueue.Dequeue();
            }
            next();
        }
    }
}
