namespace Velmora.Engine;

/// <summary>
/// The vertical measures of one line of text, in the same pixels as the font size: the height above
/// the baseline, the depth below it (both positive), and the distance from one baseline to the next.
/// </summary>
public readonly record struct TextLineMetrics(float Ascent, float Descent, float LineHeight);
