namespace Velmora.Tovask;

/// <summary>Which grid line a coordinate goes to.</summary>
public enum TipoSnap
{
    Snap = 0,
    Floor = 1,
    Ceil = 2,
}
