using System.Collections;
using System.Numerics;
using Shoreline.Engine.App;
using Shoreline.Engine.Input;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Storage;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Scenes;

/// <summary>
/// A behaviour attached to a scene object. The world calls the lifecycle hooks in the frame order:
/// Awake at creation, OnEnable, Start before the first frame, then FixedUpdate, Update and LateUpdate, and OnDisable/OnDestroy.
/// Components of an inactive object get no calls.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;

    // Short names the game code reads like the scene editor's vocabulary.
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;
    public Clock Time => World.Time;
    public RandomSource Random => World.Random;
    public SettingsStore Settings => World.Settings;
    public DebugLog Log => World.Log;
    public Application Application => World.Application;
    public InputState Input => World.Input;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal bool InLive { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Disabled components get no frame calls; toggling calls OnEnable/OnDisable when the object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (SceneObject != null && !IsDestroyed) World.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    internal void Attach(SceneObject owner) => SceneObject = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // contacts, reported by the physics step
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    // --- timed routines and delayed calls ---

    /// <summary>Runs the iterator until its first wait now, then on later frames; stops when this object is destroyed or deactivated.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public static void StopCoroutine(Routine? routine) { if (routine != null) routine.Stop(); }
    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls the public or private method of this component named <paramref name="method"/> after scaled seconds.</summary>
    public void Invoke(string method, float delay) => World.Delayed.Add(this, method, delay, -1f);
    public void InvokeRepeating(string method, float delay, float interval) => World.Delayed.Add(this, method, delay, interval);
    public void CancelInvoke() => World.Delayed.Cancel(this, null);
    public void CancelInvoke(string method) => World.Delayed.Cancel(this, method);
    public bool IsInvoking(string method) => World.Delayed.IsPending(this, method);

    // --- the scene, reached through the world ---

    public SceneObject? FindWithTag(string tag) => World.FindWithTag(tag);
    public IReadOnlyList<SceneObject> FindAllWithTag(string tag) => World.FindAllWithTag(tag);
    public SceneObject? Find(string name) => World.Find(name);
    public T? FindObjectOfType<T>() where T : Component => World.FindObjectOfType<T>();

    public SceneObject Instantiate(Template template) => World.Instantiate(template);
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) => World.Instantiate(template, position, rotation);
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform parent) => World.Instantiate(template, position, rotation, parent);

    public void Destroy(SceneObject? target, float delay = 0f) { if (target != null) World.Destroy(target, delay); }
    public void Destroy(Component? target) { if (target != null) World.Destroy(target); }
    public void DontDestroyOnLoad(SceneObject target) => World.DontDestroyOnLoad(target);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public void SendMessage(string message, object? argument = null, SendMessageOptions options = SendMessageOptions.DontRequireReceiver) =>
        SceneObject.SendMessage(message, argument, options);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Name}";
}
