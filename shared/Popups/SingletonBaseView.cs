using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// A scene component of which only the first live instance counts; later ones switch themselves off when
/// they wake. Destroying a refused duplicate leaves the counted instance in place.
/// </summary>
public abstract class SingletonBaseView<T> : Component where T : SingletonBaseView<T>
{
    static readonly HostLocal<T?> running = new();

    /// <summary>The counted instance; none when there is none or it was destroyed.</summary>
    public static T? instance => running.Value ? running.Value : null;

    protected override void Awake()
    {
        if (running.Value && !ReferenceEquals(running.Value, this))
        {
            Enabled = false;
            return;
        }
        running.Value = (T)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(running.Value, this))
            running.Value = null;
    }
}
