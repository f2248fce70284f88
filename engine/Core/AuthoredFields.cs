using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>The fields of a type that belong to its template: public ones and those marked authored, base classes included.</summary>
internal static class AuthoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> cache = new();
    private static readonly ConcurrentDictionary<Type, bool> hasReferences = new();

    public static FieldInfo[] Of(Type type) => cache.GetOrAdd(type, Collect);

    /// <summary>Whether a struct holds anything that a copy must remap or clone.</summary>
    public static bool HasReferences(Type type) => hasReferences.GetOrAdd(type, static t =>
        Of(t).Any(f => !f.FieldType.IsPrimitive && !f.FieldType.IsEnum && f.FieldType != typeof(string)
            && (!f.FieldType.IsValueType || HasReferences(f.FieldType))));

    private static FieldInfo[] Collect(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(EngineObject) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral) continue;
                if (f.IsDefined(typeof(NotAuthoredAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                bool authored = f.IsPublic || f.IsDefined(typeof(AuthoredAttribute), false);
                if (authored) fields.Add(f);
            }
        }
        return fields.ToArray();
    }
}
