namespace Velmora.Tovask;

/// <summary>The base folder under which the save store keeps its folder.</summary>
public enum TipoPercorsoSalvataggio
{
    /// <summary>The app's private files directory.</summary>
    Automatico = 0,

    /// <summary>The program's own data folder.</summary>
    Portable = 1,

    /// <summary>A path the caller gives.</summary>
    Manuale = 2,
}
