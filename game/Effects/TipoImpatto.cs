namespace Velmora.Quillmates;

/// <summary>Which wedges of an impact burst show.</summary>
public enum TipoImpatto
{
    /// <summary>A fan of wedges 0, 1 and 6 (and any past 7).</summary>
    Direzione = 0,

    /// <summary>Every wedge.</summary>
    Radiale = 1,

    /// <summary>Each wedge on a coin toss.</summary>
    RadialePiccolo = 2,
}
