using Velmora.Engine;

namespace Velmora.Tovask.Tests.Lookup;

public enum ColoreSquadra
{
    Rosso = 0,
    Blu = 1,
}

public class AntenatoDiLookup : Component
{
#pragma warning disable CS0414 // read only by name
    private int segretoAntenato = 7;
#pragma warning restore CS0414
    protected int ereditato = 3;
}

public class BaseDiLookup : AntenatoDiLookup
{
#pragma warning disable CS0414
    private int segretoBase = 9;
#pragma warning restore CS0414
}

/// <summary>The object the lookup and condition tests read; its type name is unique so a path can start with it.</summary>
public class BersaglioDiLookup : BaseDiLookup
{
    public int punti;
    public float reale;
    public string nome = "";
    public ColoreSquadra squadra;
    public bool a, b, c, flag;
    public BersaglioDiLookup? compagno;
    public SceneObject? bandiera;
    public static int totale = 42;

    // A property is no member for the lookup.
    public int Proprieta => 1;

    private int Doppio() => punti * 2;

    public void Azzera() => punti = 0;
}

/// <summary>A component type that no test puts in a scene.</summary>
public class AssenteDiLookup : Component
{
    public int valore;
}
