using System.Numerics;

namespace Velmora.Engine;

/// <summary>One corner of a graphic's mesh: position in the graphic's own space, texture coordinates (0 to 1 across the texture, from the bottom left) and colour.</summary>
public readonly record struct UIVertex(Vector3 Position, Vector2 Uv, Color Color);
