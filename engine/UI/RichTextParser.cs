/*
 * Parse walks the text once, gathering characters in a buffer while two depth counters and three
 * stacks hold the open tags. A recognised tag first flushes the buffer as a span in the style so
 * far and only then changes that state, so a span has a single style. TryColor and TrySize vet
 * arguments inside the case guards, and a tag they refuse stays as text. RichTextLayout consumes
 * the spans and uses their link numbers as indexes into the id list.
 */
using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Splits rich text into spans of one style. Tags: <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>,
/// <c>&lt;color=#RRGGBB&gt;</c> (also #RGB, #RRGGBBAA or a colour name), <c>&lt;size=40&gt;</c> (also a
/// percentage of the base size), <c>&lt;link=id&gt;</c> (the id may be quoted), each closed by its end
/// tag; closing a tag that is not open is ignored, and tags left open run to the end. Anything else in
/// angle brackets stays as text.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Color is null when no colour tag applies, and Link is -1 outside links; otherwise Link
    /// indexes the list of ids filled by Parse.
    /// </summary>
    internal readonly record struct Span(string Text, bool Bold, bool Italic, float Size, Color? Color, int Link);

    private static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0f, 0f, 0f), ["white"] = new(1f, 1f, 1f), ["red"] = new(1f, 0f, 0f),
        ["green"] = new(0f, 0.5f, 0f), ["lime"] = new(0f, 1f, 0f), ["blue"] = new(0f, 0f, 1f),
        ["yellow"] = new(1f, 1f, 0f), ["cyan"] = new(0f, 1f, 1f), ["aqua"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f), ["fuchsia"] = new(1f, 0f, 1f), ["orange"] = new(1f, 0.647f, 0f),
        ["purple"] = new(0.5f, 0f, 0.5f), ["brown"] = new(0.647f, 0.165f, 0.165f), ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f), ["silver"] = new(0.75f, 0.75f, 0.75f), ["navy"] = new(0f, 0f, 0.5f),
        ["teal"] = new(0f, 0.5f, 0.5f), ["olive"] = new(0.5f, 0.5f, 0f), ["maroon"] = new(0.5f, 0f, 0f),
    };

    /// <summary>The spans of <paramref name="text"/>; link ids come out in order of appearance.</summary>
    public static List<Span> Parse(string text, bool rich, bool bold, bool italic, float size, List<string> linkIds)
    {
        var spans = new List<Span>();
        // The caller's list is emptied even for plain text, so link numbers start at 0 on each
        // call.
        linkIds.Clear();
        if (!rich)
        {
            if (text.Length > 0) spans.Add(new Span(text, bold, italic, size, null, -1));
            return spans;
        }
        // Counters suffice because bold and italic carry no value. Nested tags need as many
        // closings, and a base style that is already bold stays bold after any closing tag.
        int boldDepth = 0, italicDepth = 0;
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        var links = new Stack<int>();
        var sb = new StringBuilder();

        // Must run before a tag changes the counters or stacks, or the buffered text would take
        // the new style. An empty buffer adds no span.
        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new Span(sb.ToString(), bold || boldDepth > 0, italic || italicDepth > 0,
                sizes.Count > 0 ? sizes.Peek() : size, colors.Count > 0 ? colors.Peek() : null, links.Count > 0 ? links.Peek() : -1));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            int close = ch == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                sb.Append(ch);
                i++;
                continue;
            }
            var tag = text.AsSpan(i + 1, close - i - 1);
            // The slash is tested before trimming, so "</ b>" closes while "< /b>" is unknown and
            // stays as text.
            bool closing = tag.Length > 0 && tag[0] == '/';
            if (closing) tag = tag[1..];
            int eq = tag.IndexOf('=');
            var name = (eq >= 0 ? tag[..eq] : tag).Trim().ToString().ToLowerInvariant();
            var arg = eq >= 0 ? Unquote(tag[(eq + 1)..].Trim().ToString()) : null;
            bool known = true;
            switch (name)
            {
                case "b" when arg is null:
                    Flush();
                    if (closing) boldDepth = Math.Max(0, boldDepth - 1); else boldDepth++;
                    break;
                case "i" when arg is null:
                    Flush();
                    if (closing) italicDepth = Math.Max(0, italicDepth - 1); else italicDepth++;
                    break;
                // A closing tag skips the argument check, so "</color=red>" closes as well. An
                // opening tag with an unreadable colour falls through to default.
                case "color" when closing || TryColor(arg, out _):
                    Flush();
                    if (closing) { if (colors.Count > 0) colors.Pop(); }
                    else { TryColor(arg, out var c); colors.Push(c); }
                    break;
                case "size" when closing || TrySize(arg, size, out _):
                    Flush();
                    if (closing) { if (sizes.Count > 0) sizes.Pop(); }
                    else { TrySize(arg, size, out var s); sizes.Push(s); }
                    break;
                // Each opening adds an entry, so a repeated id gets a new number. Closing pops the
                // stack but keeps the id listed.
                case "link" when closing || arg is not null:
                    Flush();
                    if (closing) { if (links.Count > 0) links.Pop(); }
                    else { linkIds.Add(arg!); links.Push(linkIds.Count - 1); }
                    break;
                default:
                    known = false;
                    break;
            }
            if (known)
            {
                i = close + 1;
            }
            else
            {
                // Only the bracket is taken as text, so a real tag further on is still found: in
                // "1 < 2 <b>x" the first bracket pairs with the ">" of "<b>", fails, and scanning
                // resumes right after it.
                sb.Append(ch);
                i++;
            }
        }
        // Emits the text after the last tag, including that of tags left open.
        Flush();
        return spans;
    }

    /// <summary>
    /// Strips one matching pair of quotes; a lone or mismatched quote stays part of the value.
    /// </summary>
    private static string Unquote(string s)
        => s.Length >= 2 && (s[0] == '"' && s[^1] == '"' || s[0] == '\'' && s[^1] == '\'') ? s[1..^1] : s;

    internal static bool TryColor(string? arg, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(arg)) return false;
        if (names.TryGetValue(arg, out color)) return true;
        if (arg[0] != '#') return false;
        var hex = arg.AsSpan(1);
        if (hex.Length is 3 or 4)
        {
            // Short forms double each digit: "f80" becomes "ff8800".
            Span<char> wide = stackalloc char[hex.Length * 2];
            for (int k = 0; k < hex.Length; k++) wide[2 * k] = wide[2 * k + 1] = hex[k];
            return TryHex(wide, out color);
        }
        return TryHex(hex, out color);
    }

    private static bool TryHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (6 or 8)) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits get an opaque alpha appended, so both lengths unpack alike: ff8800 becomes
        // ff8800ff, giving red 1, green about 0.533, blue 0 and alpha 1.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = new Color((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    private static bool TrySize(string? arg, float baseSize, out float size)
    {
        size = baseSize;
        if (string.IsNullOrEmpty(arg)) return false;
        bool percent = arg.EndsWith('%');
        var number = percent ? arg[..^1] : arg;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || v < 0f) return false;
        // Percentages refer to the base size, not to an enclosing size tag: with base 40, "50%"
        // gives 20 even inside "<size=80>".
        size = percent ? baseSize * v / 100f : v;
        return true;
    }
}
