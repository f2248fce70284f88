namespace Velmora.Shared.Ads.AdMob;

/// <summary>One placement's full-screen ad, its pending show callback and who served it. Main thread.</summary>
public sealed class AdHolder<T> where T : class
{
    public const string Unknown = "N/A";

    T? _ad;

    public AdHolder() => updatedAt = Clock.UtcNow;

    /// <summary>When the holder was made, its ad set or cleared, or its last load started or succeeded (UTC).</summary>
    public DateTime updatedAt { get; set; }

    /// <summary>Setting it forgets who served the previous ad.</summary>
    public T? ad
    {
        get => _ad;
        set
        {
            _ad = value;
            mediationAdapterClassName = Unknown;
            responseId = Unknown;
            updatedAt = Clock.UtcNow;
        }
    }

    public Action<bool, string?>? callback { get; set; }

    /// <summary>The pending show reported opening: its ad is on screen until it closes or fails.</summary>
    public bool opened { get; set; }

    public string mediationAdapterClassName { get; set; } = Unknown;

    public string responseId { get; set; } = Unknown;

    /// <summary>Set when a show ended: the next choice of a placement destroys the ad.</summary>
    public bool readyToDestroy { get; set; }
}
