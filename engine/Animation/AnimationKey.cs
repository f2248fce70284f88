namespace Velmora.Engine;

/// <summary>A value at a clip time, in seconds.</summary>
public readonly record struct AnimationKey<T>(float Time, T Value);
