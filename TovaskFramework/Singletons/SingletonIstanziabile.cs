using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// As <see cref="Singleton{T}"/>, but the accessor never comes back empty: a missing instance is looked
/// for in the loaded scenes and, when there is none, made on a new object named after the type.
/// </summary>
public abstract class SingletonIstanziabile<T> : Component where T : SingletonIstanziabile<T>
{
    private static readonly HostLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { } registrata && registrata) return registrata;
            // A component found in a scene, or one added to a scene still being built, is registered here;
            // its own creation hook then keeps it and marks it persistent. In a live scene adding the
            // component runs that hook at once.
            var trovata = FindAnyObjectByType<T>() ?? (T)new SceneObject(typeof(T).Name).AddComponent(typeof(T));
            if (!instance.Value) instance.Value = trovata;
            return instance.Value!;
        }
    }

    public static bool IsCreato => instance.Value;

    protected sealed override void Awake() => Registra();

    /// <summary>The creation hook. A subclass that replaces it runs this rule too.</summary>
    protected virtual void Registra()
    {
        // The accessor may have registered this very component before its hook ran: it stays.
        if (instance.Value && !ReferenceEquals(instance.Value, this))
        {
            Destroy(SceneObject);
            return;
        }
        instance.Value = (T)this;
        SingleInstanceRules.SurviveSceneLoads(this);
    }
}
