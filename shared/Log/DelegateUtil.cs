using System.Reflection;

namespace Velmora.Shared;

/// <summary>Raises an event one subscriber at a time, so that one failing subscriber does not silence the rest.</summary>
public static class DelegateUtil
{
    /// <summary>
    /// Calls every subscriber in subscription order with <paramref name="parameters"/>. A subscriber that
    /// throws (or does not take these arguments) is reported through <see cref="Log.Exception"/>; the caller
    /// never sees it. A null event does nothing.
    /// </summary>
    public static void Invoke(Delegate? multicastDelegate, params object?[]? parameters)
    {
        if (multicastDelegate is null)
            return;
        foreach (var subscriber in multicastDelegate.GetInvocationList())
        {
            try
            {
                subscriber.DynamicInvoke(parameters);
            }
            catch (TargetInvocationException wrapped) when (wrapped.InnerException is not null)
            {
                Log.Exception(wrapped.InnerException);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
