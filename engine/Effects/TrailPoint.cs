using System.Numerics;

namespace Velmora.Engine;

/// <summary>A point a trail left behind: where (world space) and when (game time, in seconds).</summary>
public readonly record struct TrailPoint(Vector3 Position, double Time);
