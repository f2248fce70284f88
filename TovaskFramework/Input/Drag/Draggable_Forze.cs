/*
 * Pulls the body towards its fingers at each physics step. FixedUpdate reads the camera pose once,
 * before the loop, so that all constraints in a step share the same telecameraMossa; Tira then
 * turns each stretch into a capped force on the 3D or 2D body.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class Draggable
{
    protected override void FixedUpdate()
    {
        if (numeroVincoli == 0 || !HaCorpo) return;
        if (usaPianoOrthographic) LeggiPosaTelecamera();
        foreach (var vincolo in listaVincoli) Tira(vincolo);
    }

    private void LeggiPosaTelecamera()
    {
        if (telecameraTransform == null) return;
        rotazioneTelecamera = telecameraTransform.Rotation;
        posizioneTelecamera = telecameraTransform.Position;
        // Turning or shifting past either small threshold counts as movement; the previous pose is
        // overwritten only after this comparison.
        telecameraMossa = Quaternion.Dot(rotazioneTelecamera, rotazioneTelecameraFramePrecedente) <= 0.999999f
            || Vector3.DistanceSquared(posizioneTelecamera, posizioneTelecameraFramePrecedente) >= 1e-10f;
        rotazioneTelecameraFramePrecedente = rotazioneTelecamera;
        posizioneTelecameraFramePrecedente = posizioneTelecamera;
    }

    /// <summary>The constraint's force: proportional to the stretch, capped.</summary>
    private Vector3 ForzaVincolo(Vincolo vincolo)
    {
        var forza = (vincolo.posizione - vincolo.anchor) * potenza;
        float lunghezza = forza.Length();
        // With a stretch of 3, potenza 10 and a cap of 20, the length 30 is scaled by 20/30,
        // keeping the direction.
        if (lunghezza > forzaMassimaPerVincolo) forza *= forzaMassimaPerVincolo / lunghezza;
        return forza;
    }

    private void Tira(Vincolo vincolo)
    {
        var forza = ForzaVincolo(vincolo);
        bool alCentro = centerOfMass && usaOffset;
        if (Is3D())
        {
            if (usaPianoOrthographic && telecameraMossa && telecameraTransform != null)
                vincolo.OrientaPiano(telecameraTransform.Forward, vincolo.anchor);
            myRigid!.AddForceAtPosition(forza, alCentro ? myRigid.WorldCenterOfMass : vincolo.anchor, tipoForza);
            return;
        }
        // Z is dropped after the cap, so depth stretch still uses up part of it.
        var forza2D = new Vector2(forza.X, forza.Y);
        myRigid2D!.AddForceAtPosition(forza2D, alCentro ? myRigid2D.WorldCenterOfMass : new Vector2(vincolo.anchor.X, vincolo.anchor.Y), tipoForza2D);
    }
}
