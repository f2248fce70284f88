namespace Velmora.Engine;

/// <summary>One colour of a gradient at a time from 0 to 1.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
