namespace Velmora.Engine;

/// <summary>
/// One laid-out line: the characters <c>[Start, Start + Length)</c> of the text, and where the line's
/// baseline starts, in font pixels from the block's origin with y up.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float X, float Baseline, float Width);
