/*
 * Keeps text and its UTF-8 bytes together, each constructor deriving one from the other and
 * treating null as empty.
 */
using System.Text;

namespace Velmora.Engine;

/// <summary>A text or binary asset registered by path.</summary>
public sealed class TextAsset : EngineObject
{
    private readonly byte[] bytes;

    public TextAsset(string name, string text)
    {
        Name = name;
        Text = text ?? "";
        bytes = Encoding.UTF8.GetBytes(Text);
    }

    public TextAsset(string name, byte[] data)
    {
        Name = name;
        // The caller's array is kept, so later writes to it reach Bytes but not Text.
        bytes = data ?? [];
        Text = Encoding.UTF8.GetString(bytes);
    }

    public string Text { get; }

    public ReadOnlySpan<byte> Bytes => bytes;

    public override string ToString() => Text;
}
