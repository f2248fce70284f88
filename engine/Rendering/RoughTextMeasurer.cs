namespace Velmora.Engine;

/// <summary>
/// A font-free measurer: every character is 0.55 em wide (0.6 em in bold), lines are 1.2 em apart with
/// 0.8 em above the baseline and 0.2 em below. Headless runs use it, so their sizes are the same on
/// every machine.
/// </summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.55f;
    public const float BoldCharacterWidth = 0.6f;
    public const float Ascent = 0.8f;
    public const float Descent = 0.2f;
    public const float LineHeight = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold)
        => line.Length * (bold ? BoldCharacterWidth : CharacterWidth) * fontSize;

    public TextLineMetrics GetLineMetrics(float fontSize, bool bold)
        => new(Ascent * fontSize, Descent * fontSize, LineHeight * fontSize);
}
