using Velmora.Engine;

namespace Velmora.Quillmates.Topolini;

/// <summary>Marks a paw's damage zone: a trigger carrying it stuns the mouse it touches.</summary>
public sealed class ZampaDanno : Component
{
}
