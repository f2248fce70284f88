using System.Globalization;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Measures the distance between two marker objects, as a layout aid.</summary>
public sealed class Righello : Component
{
    public float misura;
    public bool mostraCoordinate = true;
    public float raggioSfere = 0.1f;
    public Color coloreLinea = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color coloreSfere = new(1f, 0f, 0f, 1f);
    public int cifreDecimali = 2;
    public float modificatore = 1f;
    public Transform? uno;
    public Transform? due;

    private float oldMisura;
    private string testoMisura = "0";

    internal string TestoMisura => testoMisura;

    /// <summary>Creates the missing markers, one unit either side of the ruler, as its children.</summary>
    public void Inizializza()
    {
        if (uno == null) uno = Marcatore("A", Vector3.UnitX);
        if (due == null) due = Marcatore("B", -Vector3.UnitX);
    }

    private Transform Marcatore(string nome, Vector3 scarto)
    {
        var marcatore = new SceneObject(nome).Transform;
        marcatore.SetParent(Transform);
        marcatore.Position = Transform.Position + scarto;
        return marcatore;
    }

    protected override void Update()
    {
        if (uno == null || due == null) return;
        misura = Vector3.Distance(uno.Position, due.Position) * modificatore;
        if (misura != oldMisura) AggiornaScritta();
        oldMisura = misura;
    }

    // The device's decimal separator: the text is for the person reading it.
    public void AggiornaScritta() => testoMisura = misura.ToString("F" + cifreDecimali, CultureInfo.CurrentCulture);
}
