/*
 * Clamps a world position axis by axis, with each upper and lower limit switched on separately.
 * The three frame callbacks all lead to Limita, but only the one matching tipoUpdate runs it; with
 * Nessuno it runs only when other code calls it. isAttivo is tested inside Limita, so it stops
 * direct calls too.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Keeps its object's world position inside the limits switched on per axis.</summary>
public sealed class LimitaPosizione : Component
{
    public bool isAttivo = true;
    public TipoUpdate tipoUpdate = TipoUpdate.LateUpdate;

    public bool limitaMassimaX;
    public float limiteMassimoX;
    public bool limitaMinimaX;
    public float limiteMinimoX;

    public bool limitaMassimaY;
    public float limiteMassimoY;
    public bool limitaMinimaY;
    public float limiteMinimoY;

    public bool limitaMassimaZ;
    public float limiteMassimoZ;
    public bool limitaMinimaZ;
    public float limiteMinimoZ;

    private Transform? myTransform;

    protected override void Start() => myTransform ??= Transform;

    protected override void Update()
    {
        if (tipoUpdate == TipoUpdate.Update) Limita();
    }

    protected override void LateUpdate()
    {
        if (tipoUpdate == TipoUpdate.LateUpdate) Limita();
    }

    protected override void FixedUpdate()
    {
        if (tipoUpdate == TipoUpdate.FixedUpdate) Limita();
    }

    public void Limita()
    {
        if (!isAttivo) return;
        // Filled here as well as in Start, so that Limita also works when called before Start has
        // run.
        var bersaglio = myTransform ??= Transform;
        var p = bersaglio.Position;
        p.X = Limite(p.X, limitaMassimaX, limiteMassimoX, limitaMinimaX, limiteMinimoX);
        p.Y = Limite(p.Y, limitaMassimaY, limiteMassimoY, limitaMinimaY, limiteMinimoY);
        p.Z = Limite(p.Z, limitaMassimaZ, limiteMassimoZ, limitaMinimaZ, limiteMinimoZ);
        bersaglio.Position = p;
    }

    // The lower limit is applied last, so it wins when the two cross.
    private static float Limite(float v, bool conMassimo, float massimo, bool conMinimo, float minimo)
    {
        // With a maximum of 5 and a minimum of 8, a value of 6 becomes 5 here and then 8 on the
        // next line.
        if (conMassimo && v >= massimo) v = massimo;
        if (conMinimo && v <= minimo) v = minimo;
        return v;
    }
}
