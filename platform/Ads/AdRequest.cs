namespace Velmora.Platform;

/// <summary>One ad request as the network receives it; the extras are fixed once built.</summary>
public sealed class AdRequest
{
    internal AdRequest(IReadOnlyDictionary<string, string> extras) => Extras = extras;

    public IReadOnlyDictionary<string, string> Extras { get; }
}
