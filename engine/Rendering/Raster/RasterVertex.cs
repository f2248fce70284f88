using System.Numerics;

namespace Velmora.Engine;

/// <summary>A corner of what is drawn: a world position, a texture coordinate (from the bottom left) and a premultiplied colour.</summary>
internal readonly record struct RasterVertex(Vector3 Position, Vector2 Uv, RasterColor Color);
