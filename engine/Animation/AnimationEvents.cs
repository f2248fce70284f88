using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Finds the events a stretch of play passed and calls their methods. A stretch is the clip time
/// from one frame to the next, not wrapped, so a frame that skips past several events (or several
/// loops) still calls each event once per pass.
/// </summary>
internal static class AnimationEvents
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> methods = new();

    /// <summary>
    /// Adds the events between clip times <paramref name="from"/> and <paramref name="to"/> (seconds, not
    /// wrapped; <paramref name="from"/> itself only when <paramref name="includeFrom"/>, as when a state has
    /// just been entered), in the order play met them.
    /// </summary>
    public static void Collect(AnimationClip? clip, float from, float to, bool loop, bool includeFrom, List<AnimationEvent> into)
    {
        if (clip is null || clip.Events.Count == 0 || to < from || (to == from && !includeFrom)) return;
        var events = clip.Events;
        if (!loop)
        {
            foreach (var e in events)
                if (Passed(e.Time, from, to, includeFrom)) into.Add(e);
            return;
        }
        float length = clip.Length;
        long first = (long)MathF.Floor(from / length);
        long last = (long)MathF.Floor(to / length);
        for (long pass = first; pass <= last; pass++)
            foreach (var e in events)
                if (Passed(pass * length + Math.Min(e.Time, length), from, to, includeFrom)) into.Add(e);
    }

    /// <summary>Calls the event's method on every component of the object that has one; none at all is warned about.</summary>
    public static void Send(SceneObject target, AnimationEvent e)
    {
        bool received = false;
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || Find(c.GetType(), e.FunctionName) is not { } method) continue;
            received = true;
            try
            {
                var parameters = method.GetParameters();
                method.Invoke(c, parameters.Length == 0 ? null : [Argument(parameters[0].ParameterType, e)]);
            }
            catch (TargetInvocationException thrown) { EngineLog.WriteException(thrown.InnerException ?? thrown); }
            catch (Exception thrown) { EngineLog.WriteException(thrown); }
        }
        if (!received) EngineLog.Warning($"AnimationEvent '{e.FunctionName}' on '{target.Name}' has no receiver.");
    }

    private static bool Passed(float time, float from, float to, bool includeFrom)
        => (includeFrom ? time >= from : time > from) && time <= to;

    private static object? Argument(Type type, AnimationEvent e)
    {
        if (type == typeof(float)) return e.FloatParameter;
        if (type == typeof(int)) return e.IntParameter;
        if (type == typeof(string)) return e.StringParameter;
        if (type == typeof(AnimationEvent)) return e;
        if (type.IsEnum) return Enum.ToObject(type, e.IntParameter);
        if (e.ObjectReferenceParameter is { } o && type.IsInstanceOfType(o)) return o;
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    /// <summary>The most derived instance method of that name taking nothing or one argument.</summary>
    private static MethodInfo? Find(Type type, string name) => methods.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = key.Item1; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.ContainsGenericParameters) return m;
        return null;
    });
}
