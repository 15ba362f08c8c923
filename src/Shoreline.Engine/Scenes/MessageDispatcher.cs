/*
 * Turns a message name and a component type into an ordered array of bound handlers, then runs
 * them. Send and CallByName both take the name's table from ByType and let Lookup fill it by
 * reflection on the first request for a type; later calls only read the cache. Send runs at most
 * one handler per component and can pass an argument, while CallByName runs only a parameterless
 * handler on a single component. Receiver decides whether an argument fits, converts numbers and
 * holds the delegate that makes the call.
 */
using System.Reflection;

namespace Shoreline.Engine.Scenes;

/// <summary>
/// Named messages: a call by wire name with at most one argument, delivered to every component of the target that
/// declares a handler for the name with <see cref="MessageAttribute"/>. Handlers of a type are looked up once per
/// name and bound into typed delegates (not compiled expressions: the expression compiler cost the menu's first
/// frame some 17 ms).
/// </summary>
internal sealed class MessageDispatcher
{
    // by name first: one string lookup per message, then a cheap type lookup per component
    private readonly Dictionary<string, Dictionary<Type, Receiver[]>> _cache = new(StringComparer.Ordinal);
    private readonly World _world;

    public MessageDispatcher(World world) => this._world = world;

    public void Send(SceneObject target, string message, object? argument, SendMessageOptions options)
    {
        // A destroyed or inactive target returns here, so even RequireReceiver logs nothing for
        // it.
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var handled = false;
        var byType = ByType(message);
        var components = target.Components;
        // Indexing with a fresh Count each turn leaves no enumerator to be invalidated when a
        // handler changes the component list.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            foreach (var r in Lookup(byType, c.GetType(), message))
            {
                // The first receiver that accepts wins. With handlers taking a float and nothing,
                // a string argument skips the float one and runs the parameterless one, which
                // drops the argument.
                if (!r.Accepts(argument)) continue;
                r.Invoke(c, argument);
                handled = true;
                break;
            }
        }
        if (!handled && options == SendMessageOptions.RequireReceiver)
            _world.Log.Error($"SendMessage {message} has no receiver!");
    }

    /// <summary>Calls the component's parameterless handler of the name (delayed calls).</summary>
    public bool CallByName(Component c, string method)
    {
        foreach (var r in Lookup(ByType(method), c.GetType(), method))
        {
            if (r.ParameterType != null) continue;
            r.Invoke(c, null);
            return true;
        }
        return false;
    }

    private Dictionary<Type, Receiver[]> ByType(string name)
    {
        if (!_cache.TryGetValue(name, out var byType)) _cache[name] = byType = new Dictionary<Type, Receiver[]>();
        return byType;
    }

    /// <summary>
    /// An empty result is cached too, so a type without a handler for the name pays for reflection
    /// once.
    /// </summary>
    private static Receiver[] Lookup(Dictionary<Type, Receiver[]> cache, Type type, string name)
    {
        if (cache.TryGetValue(type, out var found)) return found;
        var receivers = new List<Receiver>();
        // Walks from the most derived type upwards with DeclaredOnly, because reflection on a
        // derived type does not return its base types' private methods. Derived handlers therefore
        // enter the list first and shadow matching base ones.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (m.IsGenericMethodDefinition || !Answers(m, name)) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1) continue;
                if (receivers.Any(r => r.Overrides(m))) continue;
                receivers.Add(new Receiver(m, ps.Length == 1 ? ps[0].ParameterType : null));
            }
        }
        // a method with a parameter is tried before a parameterless one of the same name
        var result = receivers.OrderBy(r => r.ParameterType == null ? 1 : 0).ToArray();
        cache[type] = result;
        return result;
    }

    private static bool Answers(MethodInfo m, string name)
    {
        // With inherit, an override that does not repeat the attribute still answers to its base
        // method's name.
        foreach (var a in m.GetCustomAttributes<MessageAttribute>(inherit: true))
            if (a.Name == name) return true;
        return false;
    }

    private sealed class Receiver
    {
        private readonly MethodInfo _method;
        private readonly Action<Component, object?> _call;

        public Receiver(MethodInfo method, Type? parameterType)
        {
            this._method = method;
            ParameterType = parameterType;
            _call = Bind(method, parameterType);
        }

        public Type? ParameterType { get; }

        /// <summary>
        /// Equal parameter types count as overriding even when the C# names differ, so one type
        /// keeps at most one receiver per signature for a message.
        /// </summary>
        public bool Overrides(MethodInfo other) =>
            other.GetBaseDefinition() == _method.GetBaseDefinition() || SameSignature(other);

        public bool Accepts(object? argument)
        {
            if (ParameterType == null) return true;
            // Null fits reference types only; a nullable value type such as int? is itself a value
            // type and refuses it.
            if (argument == null) return !ParameterType.IsValueType;
            var at = argument.GetType();
            if (ParameterType.IsAssignableFrom(at)) return true;
            return IsNumeric(at) && IsNumeric(ParameterType);
        }

        public void Invoke(Component c, object? argument)
        {
            // Convert rounds halves to even, so 2.5 reaches an int handler as 2, and throws
            // OverflowException when the value does not fit, as with 300 for a byte.
            if (ParameterType != null && argument != null && !ParameterType.IsInstanceOfType(argument))
                argument = Convert.ChangeType(argument, ParameterType, System.Globalization.CultureInfo.InvariantCulture);
            _call(c, argument);
        }

        private bool SameSignature(MethodInfo other)
        {
            var ps = other.GetParameters();
            return ParameterType == null ? ps.Length == 0 : ps.Length == 1 && ps[0].ParameterType == ParameterType;
        }

        private static bool IsNumeric(Type t) =>
            t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short) || t == typeof(byte);

        private static Action<Component, object?> Bind(MethodInfo m, Type? parameterType)
        {
            // The typed delegates return void, so a method with a result goes through reflection:
            // its result is discarded and its exceptions arrive wrapped in
            // TargetInvocationException.
            if (m.ReturnType != typeof(void)) return (c, a) => m.Invoke(c, parameterType == null ? null : [a]);
            var bind = parameterType == null
                ? BindWithoutDefinition.MakeGenericMethod(m.DeclaringType!)
                : BindWithDefinition.MakeGenericMethod(m.DeclaringType!, parameterType);
            return (Action<Component, object?>)bind.Invoke(null, [m])!;
        }

        private static readonly MethodInfo BindWithoutDefinition = typeof(Receiver).GetMethod(nameof(BindWithout), BindingFlags.NonPublic | BindingFlags.Static)!;
        private static readonly MethodInfo BindWithDefinition = typeof(Receiver).GetMethod(nameof(BindWith), BindingFlags.NonPublic | BindingFlags.Static)!;

        private static Action<Component, object?> BindWithout<T>(MethodInfo m) where T : Component
        {
            var call = m.CreateDelegate<Action<T>>();
            return (c, _) => call((T)c);
        }

        private static Action<Component, object?> BindWith<T, TArgument>(MethodInfo m) where T : Component
        {
            var call = m.CreateDelegate<Action<T, TArgument>>();
            // A null here can only meet a reference type, since Accepts has already refused it for
            // value types.
            return (c, a) => call((T)c, (TArgument)a!);
        }
    }
}
