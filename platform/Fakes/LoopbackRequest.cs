using System.Text;

namespace Velmora.Platform.Fakes;

/// <summary>One request as the loopback server received it: request line, headers in arrival order, raw body.</summary>
public sealed record LoopbackRequest(string Method, string Path, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);

    /// <summary>Every value of the header <paramref name="name"/> (names compare without case).</summary>
    public IReadOnlyList<string> HeaderValues(string name) =>
        Headers.Where(h => h.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(h => h.Value).ToArray();
}
