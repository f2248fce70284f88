/*
 * Finds by reflection which lifecycle callbacks a component type overrides and packs them into bit
 * flags, together with the type's execution order. Info caches the pair per type, so later lookups
 * skip the reflection, and Of reads its mask from that same cached pair.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so the loop calls only those.</summary>
[Flags]
internal enum LifecycleMask
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    ApplicationPause = 8,
    ApplicationQuit = 16,
}

internal static class LifecycleMasks
{
    private static readonly ConcurrentDictionary<Type, (LifecycleMask Mask, int Order)> cache = new();

    public static LifecycleMask Of(Type type) => Info(type).Mask;

    /// <summary>The callbacks the type overrides and its execution order.</summary>
    public static (LifecycleMask Mask, int Order) Info(Type type) => cache.GetOrAdd(type, static t =>
    {
        var mask = LifecycleMask.None;
        if (Overrides(t, "FixedUpdate")) mask |= LifecycleMask.FixedUpdate;
        if (Overrides(t, "Update")) mask |= LifecycleMask.Update;
        if (Overrides(t, "LateUpdate")) mask |= LifecycleMask.LateUpdate;
        if (Overrides(t, "OnApplicationPause")) mask |= LifecycleMask.ApplicationPause;
        if (Overrides(t, "OnApplicationQuit")) mask |= LifecycleMask.ApplicationQuit;
        // The attribute is also looked up on base classes; a type without one gets order 0.
        var order = t.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        return (mask, order);
    });

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The base definition must belong to Component, so a method that merely hides the callback
        // does not count, while an override inherited from a class in between does.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
