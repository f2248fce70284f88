using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The app's tracking hub: producers call a <c>Track…</c> operation, back-ends subscribe to the events.
/// Every event holds a no-op subscriber, so raising one needs no check; until <see cref="Initialize"/> has
/// started the back-ends, events reach nobody and are lost. The app's pauses arrive only as the game's home
/// screen forwards them through <see cref="TrackApplicationPause"/>, so each is reported once. Subscribing is
/// lock-free from any thread.
/// </summary>
public sealed partial class SharedTracking : TrackingBase
{
    static readonly HostLocal<SharedTracking> _instance = new(static () => new SharedTracking());
    static readonly HostLocal<bool> started = new();

    SharedTracking()
    {
    }

    public static SharedTracking instance => _instance.Value;

    /// <summary>True once <see cref="Initialize"/> has begun.</summary>
    public static bool initialized { get => started.Value; private set => started.Value = value; }

    /// <summary>Starts each back-end type, in order, through its parameterless constructor (public or not).</summary>
    public static void Initialize(IEnumerable<System.Type> trackingTypes)
    {
        ArgumentNullException.ThrowIfNull(trackingTypes);
        Initialize(trackingTypes.Select(type => (Func<ITracking>)(() => Make(type))).ToList());
    }

    public static void Initialize(params System.Type[] trackingTypes) => Initialize((IEnumerable<System.Type>)trackingTypes);

    /// <summary>
    /// Once: makes and starts each back-end, in order. A back-end that does not start on a broken sandbox is
    /// skipped there; one that cannot be made or started is logged and the rest start anyway.
    /// </summary>
    public static void Initialize(IReadOnlyList<Func<ITracking>> trackingFactories)
    {
        ArgumentNullException.ThrowIfNull(trackingFactories);
        bool sandboxBroken = AppSandbox.IsBroken;
        if (initialized)
            return;
        initialized = true;
        foreach (var factory in trackingFactories)
        {
            try
            {
                var tracking = factory();
                if (sandboxBroken && !tracking.trackIfSandboxBroken)
                    continue;
                tracking.Initialize();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>Ends as soon as the hub is initialised (checked now, then each frame) or after <paramref name="timeout"/> real seconds.</summary>
    public static IEnumerator WaitForInitializedCo(float timeout)
    {
        double deadline = Time.RealTimeSinceStartupAsDouble + timeout;
        while (!initialized && Time.RealTimeSinceStartupAsDouble < deadline)
            yield return null;
    }

    static ITracking Make(System.Type type) =>
        TypeActivator.Create(type) as ITracking
        ?? throw new InvalidCastException(type.FullName + " is not an " + nameof(ITracking) + ".");
}
