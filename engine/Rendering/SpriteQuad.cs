using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// One textured rectangle of a drawn sprite. <see cref="LocalMin"/> and <see cref="LocalMax"/> are the
/// local-space corners (units, around the pivot) that show the texture corners <see cref="TexMin"/> and
/// <see cref="TexMax"/> (texture pixels from the bottom left). A flip swaps the local corners, so a
/// corner may be larger than the other.
/// </summary>
public readonly record struct SpriteQuad(Vector2 LocalMin, Vector2 LocalMax, Vector2 TexMin, Vector2 TexMax);
