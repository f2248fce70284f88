namespace Velmora.Tovask;

// Where the two-finger gesture joins the finger runs; the gesture supplies these.
public partial class Touchable
{
    /// <summary>The finger list has just reached two fingers.</summary>
    partial void AvviaGesture(Tocco tocco1, Tocco tocco2);

    /// <summary>Once per run, after every finger has been advanced.</summary>
    partial void AvanzaGesture();

    /// <summary>A finger ended or was cancelled and at most one is left.</summary>
    partial void TerminaGesture();

    /// <summary>The component is being disabled, after its fingers were cancelled.</summary>
    partial void CancellaGestureAttiva();
}
