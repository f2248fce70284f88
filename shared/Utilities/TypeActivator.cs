using System.Reflection;

namespace Velmora.Shared.Utilities;

/// <summary>Makes objects through their parameterless constructor, public or not, without reflection wrappers.</summary>
internal static class TypeActivator
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A new instance of <paramref name="type"/>. What the constructor throws reaches the caller as it is,
    /// not wrapped in a reflection exception.
    /// </summary>
    public static object Create(System.Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
            throw new InvalidOperationException(type.FullName + " cannot be instantiated.");
        var constructor = type.GetConstructor(AnyInstance, System.Type.EmptyTypes)
            ?? throw new MissingMethodException(type.FullName + " has no parameterless constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
