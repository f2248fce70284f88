namespace Velmora.Engine;

/// <summary>One curve of a clip: the object it drives (a path of child names below the animated object, "" for that object) and the property.</summary>
public sealed record AnimationBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);
