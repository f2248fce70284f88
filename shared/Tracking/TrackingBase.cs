namespace Velmora.Shared;

/// <summary>Base of the event hubs: raising an event calls each subscriber separately and never throws.</summary>
public class TrackingBase
{
    /// <summary>
    /// Raises <paramref name="multicastDelegate"/> with <paramref name="parameters"/> through
    /// <see cref="DelegateUtil.Invoke"/>. <paramref name="trackingMethod"/> names the caller, for readers only.
    /// </summary>
    protected static void Track(string trackingMethod, Delegate? multicastDelegate, params object?[] parameters) =>
        DelegateUtil.Invoke(multicastDelegate, parameters);
}
