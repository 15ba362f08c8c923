/*
 * Moves components through their hooks using flags kept on the component: Awoken, EnabledCalled,
 * Started and InLive. Adding, activating or enabling one leads to Wake or Enable, which lists it
 * in _live and, until it has started, in _toStart. RunStarts then sets Started, without which the
 * three update passes skip it. Disabling only clears a flag, and Compact drops the entry after a
 * pass, so entries are not removed in the middle of the walk.
 */
namespace Shoreline.Engine.Scenes;

/// <summary>
/// Drives the component hooks: wakes components (deferred while a template or scene is being built),
/// keeps the list of live components in enabling order, and runs Start, Update, FixedUpdate and LateUpdate.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Component> _live = new();
    private readonly List<Component> _toStart = new();
    /// <summary>
    /// A stack with one list per open build, so that builds can nest.
    /// </summary>
    private readonly List<List<Component>> _deferred = new();
    private bool _liveDirty;

    public Lifecycle(World world) => this._world = world;

    /// <summary>
    /// Still counts components disabled since the last Compact.
    /// </summary>
    public int LiveCount => _live.Count;

    /// <summary>Holds back Awake/OnEnable of components added until the matching <see cref="EndBuild"/>.</summary>
    public void BeginBuild() => _deferred.Add(new List<Component>());

    /// <summary>
    /// An inner build hands its components to the enclosing one, so they wake only when the
    /// outermost build ends. The batch leaves the stack first, so a component added by an Awake run
    /// from here is not deferred again.
    /// </summary>
    public void EndBuild()
    {
        var batch = _deferred[^1];
        _deferred.RemoveAt(_deferred.Count - 1);
        foreach (var c in batch)
            if (_deferred.Count > 0) _deferred[^1].Add(c);
            else if (!c.IsDestroyed && c.SceneObject.ActiveInHierarchy && !c.Awoken) Wake(c);
    }

    public void ComponentAdded(Component c)
    {
        if (_deferred.Count > 0) { _deferred[^1].Add(c); return; }
        if (c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    public void EnabledChanged(Component c)
    {
        if (!c.Awoken || !c.SceneObject.ActiveInHierarchy) return;
        if (c.Enabled && !c.EnabledCalled) Enable(c);
        else if (!c.Enabled && c.EnabledCalled) Disable(c);
    }

    public void HierarchyActivationChanged(SceneObject root, bool nowActive)
    {
        if (_deferred.Count > 0 && nowActive) return; // woken when the build ends
        Visit(root, nowActive);
    }

    /// <summary>Runs OnDisable and OnDestroy; the caller removes the component from its object.</summary>
    public void Retire(Component c)
    {
        if (c.IsDestroyed) return;
        // OnDisable runs while IsDestroyed is still false, and routines are stopped after it so
        // that those it starts end too. OnDestroy is only for components whose Awake was called.
        if (c.EnabledCalled) Disable(c);
        _world.Routines.StopAll(c);
        _world.Delayed.Cancel(c, null);
        c.IsDestroyed = true;
        if (c.Awoken) Call(c, Hook.OnDestroy);
    }

    public void RunStarts()
    {
        while (_toStart.Count > 0)
        {
            // Start may enable further components, so the queue is copied and emptied first, and
            // the outer loop repeats until it stays empty. A component found inactive is dropped
            // here; a later Enable queues it again because Started is still false.
            var batch = _toStart.ToArray();
            _toStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                Call(c, Hook.Start);
            }
        }
    }

    public void RunUpdates()
    {
        // The count is taken once, so a component enabled during this pass is appended beyond n
        // and waits for the next one.
        var n = _live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _live[i];
            if (c.Started && c.EnabledCalled) Call(c, Hook.Update);
        }
        Compact();
    }

    public void RunFixedUpdates()
    {
        var n = _live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _live[i];
            if (c.Started && c.EnabledCalled) Call(c, Hook.FixedUpdate);
        }
        Compact();
    }

    public void RunLateUpdates()
    {
        var n = _live.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _live[i];
            if (c.Started && c.EnabledCalled) Call(c, Hook.LateUpdate);
        }
        Compact();
    }

    private void Visit(SceneObject obj, bool nowActive)
    {
        if (nowActive)
        {
            foreach (var c in obj.Components.ToArray())
            {
                if (c.IsDestroyed) continue;
                if (!c.Awoken) Wake(c);
                else if (c.Enabled && !c.EnabledCalled) Enable(c);
            }
        }
        else
        {
            foreach (var c in obj.Components.ToArray())
            {
                if (c.EnabledCalled) Disable(c);
                // Deactivating an object stops routines even on components already disabled,
                // whereas EnabledChanged leaves them alone.
                _world.Routines.StopAll(c);
            }
        }
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.SceneObject.ActiveSelf) Visit(child.SceneObject, nowActive);
    }

    private void Wake(Component c)
    {
        // Set before the hook so that EnabledChanged works when called from inside Awake. The
        // checks after the hook allow for Awake having disabled, destroyed, deactivated or already
        // enabled the component.
        c.Awoken = true;
        Call(c, Hook.Awake);
        if (c.Enabled && !c.IsDestroyed && c.SceneObject.ActiveInHierarchy && !c.EnabledCalled) Enable(c);
    }

    private void Enable(Component c)
    {
        c.EnabledCalled = true;
        // A component disabled and enabled again before Compact is still listed; it keeps its old
        // place and is not added twice.
        if (!c.InLive)
        {
            c.InLive = true;
            _live.Add(c);
        }
        if (!c.Started) _toStart.Add(c);
        Call(c, Hook.OnEnable);
    }

    private void Disable(Component c)
    {
        c.EnabledCalled = false;
        _liveDirty = true;
        Call(c, Hook.OnDisable);
    }

    private void Compact()
    {
        if (!_liveDirty) return;
        _live.RemoveAll(static c =>
        {
            if (c.EnabledCalled) return false;
            c.InLive = false;
            return true;
        });
        _liveDirty = false;
    }

    private enum Hook { Awake, OnEnable, Start, Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy }

    // one faulty component must not stop the frame for everyone else
    private void Call(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: c.Awake(); break;
                case Hook.OnEnable: c.OnEnable(); break;
                case Hook.Start: c.Start(); break;
                case Hook.Update: c.Update(); break;
                case Hook.FixedUpdate: c.FixedUpdate(); break;
                case Hook.LateUpdate: c.LateUpdate(); break;
                case Hook.OnDisable: c.OnDisable(); break;
                case Hook.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e) when (!_world.StrictErrors)
        {
            _world.Log.Error($"{c.GetType().Name} on {c.SceneObject.Name}: {e}");
        }
    }
}
