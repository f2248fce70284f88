namespace Velmora.Tovask;

/// <summary>Which physics a component works with.</summary>
public enum Dimensioni
{
    Dimensione2D = 0,
    Dimensione3D = 1,
}
