using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// A scene component of which only the first live instance counts; later ones switch themselves off when
/// they wake. Destroying a refused duplicate leaves the counted instance in place.
/// </summary>
public abstract class SingletonBaseView<T> : Component where T : SingletonBaseView<T>
{
    static T? current;

    /// <summary>The counted instance; none when there is none or it was destroyed.</summary>
    public static T? instance => current ? current : null;

    protected override void Awake()
    {
        if (current && !ReferenceEquals(current, this))
        {
            Enabled = false;
            return;
        }
        current = (T)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }
}
