namespace Velmora.Quillmates;

/// <summary>How a level controller recomputes the computer seat's strength after a score change.</summary>
public enum TipoCalcoloDifficolta
{
    /// <summary>Keep the current value.</summary>
    Nessuno = 0,

    /// <summary>From red's score lead over blue.</summary>
    Elastico = 1,

    /// <summary>A random value within the difficulty's interval.</summary>
    Casuale = 2,
}
