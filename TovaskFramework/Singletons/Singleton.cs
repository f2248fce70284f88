using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A scene component of which one instance per concrete type serves the whole run. The first one created
/// registers itself and survives scene loads; any later one takes its whole object down with it. The
/// instance must be placed in a scene loaded before its first use: nothing here searches or creates it.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly HostLocal<T?> instance = new();

    /// <summary>The registered instance; none, with a warning on every read, when there is none (or it was destroyed).</summary>
    public static T? Instance
    {
        get
        {
            if (instance.Value is { } registrata && registrata) return registrata;
            EngineLog.Warning("Singleton not found! I'm continuing anyway.");
            return null;
        }
    }

    /// <summary>For callers that may run without the service: test this before <see cref="Instance"/>.</summary>
    public static bool IsCreato => instance.Value;

    protected sealed override void Awake() => Registra();

    /// <summary>The creation hook. A subclass that replaces it runs this rule too.</summary>
    protected virtual void Registra()
    {
        if (instance.Value)
        {
            Destroy(SceneObject);
            return;
        }
        instance.Value = (T)this;
        SingleInstanceRules.SurviveSceneLoads(this);
    }
}
