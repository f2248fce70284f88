using System.Globalization;

namespace Velmora.Engine;

/// <summary>Equal-tempered note frequencies, with A4 at 440 Hz.</summary>
public static class Notes
{
    /// <summary>The frequency of a MIDI note number (69 is A4).</summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The frequency of a note name such as "C4", "F#3" or "Bb5".</summary>
    public static float Frequency(string name) => Frequency(Midi(name));

    /// <summary>The MIDI number of a note name: a letter A to G, an optional '#' or 'b', an octave (C4 is 60).</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new FormatException("A note name is empty.");
        var s = name.Trim();
        int semitone = char.ToUpperInvariant(s[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        int i = 1;
        if (i < s.Length && s[i] == '#') { semitone++; i++; }
        else if (i < s.Length && s[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(s.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{name}' has no octave.");
        return (octave + 1) * 12 + semitone;
    }
}
