/*
 * Clones an object tree in ordered passes. Instantiate first has CopyStructure build a detached
 * twin of the tree, recording each original with its copy in one map, and then fills component
 * fields through CopyFields and CopyValue, which use the finished map to redirect references.
 * Place comes last, because it gives the copy its parent or scene and then activates it. Until
 * then the copy belongs to no scene, so attaching components to it starts none of them.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Deep copies of object trees. Every object and component of the tree is copied first; then each
/// copy gets its original's authored fields (public fields and fields marked <see cref="AuthoredAttribute"/>).
/// References into the copied tree point to the copies, references outside it stay, authored records
/// (<see cref="SerializableAttribute"/> classes), arrays and lists are copied, and <see cref="ICloneable"/>
/// values are cloned. The copy wakes only once it has been placed, so its Awake sees the whole tree.
/// </summary>
internal static class ObjectCopier
{
    /// <summary>
    /// Given a component, this copies the whole object that owns it, children included, and returns
    /// the matching component of the copy.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException("The object to copy has been destroyed.", nameof(original));
        var sourceRoot = original switch
        {
            SceneObject so => so,
            Component c => c.SceneObject,
            _ => throw new ArgumentException($"{original.GetType().Name} cannot be copied.", nameof(original)),
        };

        // Keys compare by managed reference, so the destruction-aware Equals of EngineObject plays
        // no part in lookups.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copyRoot = CopyStructure(sourceRoot, map);
        // Needs the complete map, since a field may point to an object anywhere in the tree.
        // Transforms are left out because CopyPose carries their state.
        foreach (var (source, copy) in map)
            if (source is Component sc && sc is not Transform) CopyFields(sc, (Component)copy, map);
        CopyPose(sourceRoot.Transform, copyRoot.Transform);

        Place(copyRoot, sourceRoot, parent, position, rotation, worldPositionStays);
        return (T)map[original];
    }

    private static SceneObject CopyStructure(SceneObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = SceneObject.CreateDetached(source.Name);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.ComponentList)
        {
            // The new object already got its own Transform from its constructor.
            if (c is Transform || c.IsDestroyed) continue;
            // Accepts a non-public parameterless constructor; a type with none at all throws here.
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            cc.Enabled = c.Enabled;
            copy.AttachComponent(cc);
            map[c] = cc;
        }
        foreach (var child in source.Transform.ChildList)
        {
            if (child.IsDestroyed) continue;
            var childCopy = CopyStructure(child.SceneObject, map);
            CopyPose(child, childCopy.Transform);
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }

    private static void CopyPose(Transform from, Transform to)
        => to.SetLocalPose(from.LocalPosition, from.LocalRotation, from.LocalScale);

    private static void Place(SceneObject copy, SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        var t = copy.Transform;
        if (parent is not null)
        {
            // The copy has no parent yet, so its local pose is its world pose; SetParent is then
            // asked to keep it.
            if (worldPositionStays) t.SetLocalPose(source.Transform.Position, source.Transform.Rotation, source.Transform.LossyScale);
            t.SetParent(parent, worldPositionStays);
        }
        else
        {
            var scene = CreationScope.CurrentTarget();
            if (scene is not null)
            {
                t.SetSceneOfTree(scene);
                scene.AddRoot(copy);
            }
        }
        // The world setters convert through the parent, so they must follow parenting: under an
        // unrotated, unscaled parent at (10,0,0), position (12,0,0) is stored as local (2,0,0).
        if (position is not null) t.Position = position.Value;
        if (rotation is not null) t.Rotation = rotation.Value;
        copy.RefreshActivation();
    }

    private static void CopyFields(object source, object target, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in AuthoredFields.Of(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source), map));
    }

    /// <summary>
    /// The order of the tests matters: arrays and delegates are ICloneable too, and must be caught
    /// before that test. The map tracks engine objects only, so a record held by two fields becomes
    /// two copies.
    /// </summary>
    private static object? CopyValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
            case string:
            case Delegate:
                return value;
            case EngineObject eo:
                // A miss means an asset or an object outside the tree, and the reference is kept.
                return map.TryGetValue(eo, out var inner) ? inner : eo;
        }
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum) return value;
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        if (value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            foreach (var item in list) copy.Add(CopyValue(item, map));
            return copy;
        }
        // Clone decides its own depth; references inside the result are not redirected through the
        // map.
        if (value is ICloneable cloneable) return cloneable.Clone();
        if (type.IsValueType)
        {
            // Without references the value is already an independent copy. Otherwise a new box is
            // filled field by field, and fields that AuthoredFields does not list keep their
            // starting value.
            if (!AuthoredFields.HasReferences(type)) return value;
            var boxed = Activator.CreateInstance(type)!;
            CopyFields(value, boxed, map);
            return boxed;
        }
        // The attribute must sit on the class itself, not on a base, and a parameterless
        // constructor must exist; otherwise the instance is shared.
        if (type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(Type.EmptyTypes) is not null
            || type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is not null)
        {
            var copy = Activator.CreateInstance(type, nonPublic: true)!;
            CopyFields(value, copy, map);
            return copy;
        }
        // Anything else is shared: assets, services, plain objects.
        return value;
    }
}
