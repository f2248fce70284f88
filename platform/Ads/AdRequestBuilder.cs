namespace Velmora.Platform;

/// <summary>Collects the extras of an ad request (the non-personalised flag among them).</summary>
public sealed class AdRequestBuilder
{
    readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public AdRequestBuilder AddExtra(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        extras[key] = value ?? "";
        return this;
    }

    public AdRequest Build() => new(new Dictionary<string, string>(extras, StringComparer.Ordinal));
}
