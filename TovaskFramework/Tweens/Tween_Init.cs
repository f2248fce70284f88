/*
 * Prepares a tween for stepping. Inizializza first settles conflicts with other tweens of the
 * object, then caches the transform, the materials and the value arrays, then fixes the start, and
 * last derives the target from it. ApplicaInizioDato serves a tween with a given start,
 * LeggiInizio one that starts from the present state of its target; both need the arrays made
 * beforehand. The results stay in fields that the colour and opacity steps read by index, so
 * graphics, materials and values must keep the same order and length.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class Tween
{
    /// <summary>The first-step preparation: reads the start values from the target (unless given) and settles the target.</summary>
    public void Inizializza()
    {
        // Both conflict checks pass this tween along, because its constructor has already
        // registered it and it would match its own object and type.
        if (cancellaTweenDelloStessoTipo)
            tovaskTween.RimuoviTweenDi(oggetto, tipoTween, this);
        // The preparation and this step still run to their end.
        if (ignoraSeIsTweening && tovaskTween.HaTween(oggetto, tipoTweenDaControllare, this))
            Cancella(false);

        fixedDeltaTime = Time.FixedDeltaTime;
        // Needs a non-null object. The readers below use this cached transform, so it must be set
        // before any start value is read.
        transform = oggetto!.Transform;

        if (elementoGrafico is { IsRenderer: true })
        {
            // MaterialiDi gives one material or none, and the value arrays below take the same
            // length, so a renderer without a material leads to empty loops rather than a null
            // test at every step.
            listaMaterialiSulRenderer = MaterialiDi(elementoGrafico.RendererGenerico);
            numeroMaterialiPresentiSulRenderer = listaMaterialiSulRenderer.Length;
            if (tipoTween == TipoTween.Colore)
            {
                listaValoriColoriIniziali = new Color[numeroMaterialiPresentiSulRenderer];
                listaValoriColoriTweening = new Color[numeroMaterialiPresentiSulRenderer];
            }
            else if (tipoTween == TipoTween.Alfa)
            {
                listaValoriFloatIniziali = new float[numeroMaterialiPresentiSulRenderer];
                listaValoriFloatTweening = new float[numeroMaterialiPresentiSulRenderer];
            }
        }
        // Must come before the start is settled: both branches below fill the per-child arrays
        // made here.
        if (agisceSuiChildren) PreparaChildren();

        // A given start skips LeggiInizio altogether, and with it the conversion of punch and jump
        // targets. A punch with a given start of (1, 1, 1) and a target of (2, 2, 2) therefore
        // heads for exactly (2, 2, 2), whatever the object's scale is.
        if (hasSetFrom) ApplicaInizioDato();
        else LeggiInizio();

        // A single-axis move keeps its goal in the float target and can only build the full vector
        // once the start is known. From (1, 2, 3), moving X to 10 gives (10, 2, 3), so the other
        // axes have the same start and end.
        if (muoviX) valoreVector3DaRaggiungere = valoreVector3Iniziale with { X = valoreFloatDaRaggiungere };
        if (muoviY) valoreVector3DaRaggiungere = valoreVector3Iniziale with { Y = valoreFloatDaRaggiungere };
        if (muoviZ) valoreVector3DaRaggiungere = valoreVector3Iniziale with { Z = valoreFloatDaRaggiungere };

        // Turns offsets into absolute targets, so it must follow the reading of the start: from
        // (1, 0, 0), an offset of (0, 2, 0) gives (1, 2, 0). The start is the left factor of the
        // rotation product, so the added turn is about the object's already rotated axes. Float,
        // Vector2 and colour targets are not changed here.
        if (isAdditivo)
        {
            valoreVector3DaRaggiungere = valoreVector3Iniziale + valoreVector3DaRaggiungere;
            valoreQuaternioneDaRaggiungere = valoreQuaternioneIniziale * valoreQuaternioneDaRaggiungere;
        }
        // Set last, so isPlaying stays false until the start and target are both ready.
        inizializzato = true;
    }

    /// <summary>
    /// Builds the parallel arrays for a whole-tree tween: the outer index is the graphic, the inner
    /// one its material. The value arrays are made just for the tween's own kind, colour or
    /// opacity, and are filled later by ApplicaInizioDato or LeggiInizio.
    /// </summary>
    private void PreparaChildren()
    {
        var grafiche = GraficoTween.DellAlbero(oggetto!);
        listaElementiGraficiChildren = grafiche;
        listaMaterialiSulRendererChildren = new Material[grafiche.Length][];
        if (tipoTween == TipoTween.Colore)
        {
            listaValoriColoriInizialiChildren = new Color[grafiche.Length][];
            listaValoriColoriTweeningChildren = new Color[grafiche.Length][];
        }
        else if (tipoTween == TipoTween.Alfa)
        {
            listaValoriFloatInizialiChildren = new float[grafiche.Length][];
            listaValoriFloatTweeningChildren = new float[grafiche.Length][];
        }
        for (int c = 0; c < grafiche.Length; c++)
        {
            var materiali = grafiche[c].IsRenderer ? MaterialiDi(grafiche[c].RendererGenerico) : [];
            listaMaterialiSulRendererChildren[c] = materiali;
            // A graphic that is not a renderer has no materials but still needs one slot for its
            // own value, so the length can't come from the material list alone. A text, a renderer
            // with a material and a renderer without one get 1, 1 and 0 slots.
            int quanti = grafiche[c].IsRenderer ? materiali.Length : 1;
            if (tipoTween == TipoTween.Colore)
            {
                listaValoriColoriInizialiChildren![c] = new Color[quanti];
                listaValoriColoriTweeningChildren![c] = new Color[quanti];
            }
            else if (tipoTween == TipoTween.Alfa)
            {
                listaValoriFloatInizialiChildren![c] = new float[quanti];
                listaValoriFloatTweeningChildren![c] = new float[quanti];
            }
        }
    }

    // An explicit start: renderer and whole-tree targets take it at once; the rest keep what the setter stored.
    private void ApplicaInizioDato()
    {
        switch (tipoTween)
        {
            case TipoTween.Colore:
                if (listaMaterialiSulRenderer is not null && listaValoriColoriIniziali is not null)
                    for (int i = 0; i < listaMaterialiSulRenderer.Length; i++)
                    {
                        listaValoriColoriIniziali[i] = valoreColoreIniziale;
                        TovaskFramework.SetColore(listaMaterialiSulRenderer[i], valoreColoreIniziale);
                    }
                if (agisceSuiChildren)
                    for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
                    {
                        // Fills the stored starts as well as painting the graphic below; without
                        // the fill, the next step would blend from the array's default colours.
                        Array.Fill(listaValoriColoriInizialiChildren![c], valoreColoreIniziale);
                        var grafica = listaElementiGraficiChildren[c];
                        if (!grafica.IsRenderer) grafica.SetColore(valoreColoreIniziale);
                        else foreach (var materiale in listaMaterialiSulRendererChildren![c]) TovaskFramework.SetColore(materiale, valoreColoreIniziale);
                    }
                break;
            case TipoTween.Alfa:
                if (listaMaterialiSulRenderer is not null && listaValoriFloatIniziali is not null)
                    for (int i = 0; i < listaMaterialiSulRenderer.Length; i++)
                    {
                        listaValoriFloatIniziali[i] = valoreFloatIniziale;
                        TovaskFramework.SetAlpha(listaMaterialiSulRenderer[i], valoreFloatIniziale, nomeProprietaColore);
                    }
                if (agisceSuiChildren)
                    for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
                    {
                        Array.Fill(listaValoriFloatInizialiChildren![c], valoreFloatIniziale);
                        var grafica = listaElementiGraficiChildren[c];
                        if (!grafica.IsRenderer) grafica.SetAlpha(valoreFloatIniziale);
                        else foreach (var materiale in listaMaterialiSulRendererChildren![c]) TovaskFramework.SetAlpha(materiale, valoreFloatIniziale, nomeProprietaColore);
                    }
                break;
            case TipoTween.Muovi:
                // The given start covers just the chosen axis, and the others come from the
                // present position. At (1, 2, 3), a move of X from 5 to 10 starts at (5, 2, 3),
                // and Inizializza then makes the target (10, 2, 3). A move without an axis flag
                // keeps the whole vector already stored.
                if (muoviX || muoviY || muoviZ)
                {
                    var posizione = LeggiPosizione();
                    if (muoviX) posizione.X = valoreFloatIniziale;
                    if (muoviY) posizione.Y = valoreFloatIniziale;
                    if (muoviZ) posizione.Z = valoreFloatIniziale;
                    valoreVector3Iniziale = posizione;
                }
                break;
        }
    }

    private void LeggiInizio()
    {
        // The value tweens and the delayed call have no case, as there is no target to read: the
        // factories already stored the starts of the value tweens.
        switch (tipoTween)
        {
            case TipoTween.Muovi:
                valoreVector3Iniziale = LeggiPosizione();
                break;
            case TipoTween.Scala:
                valoreVector3Iniziale = transform!.LocalScale;
                break;
            case TipoTween.Audio:
                valoreFloatIniziale = SorgenteAudio().Volume;
                break;
            case TipoTween.Punch:
                valoreVector3Iniziale = transform!.LocalScale;
                // The target arrives as a factor per axis and is replaced by an absolute scale: at
                // scale (2, 2, 2), a factor of 1.5 gives (3, 3, 3).
                valoreVector3DaRaggiungere = valoreVector3Iniziale * valoreVector3DaRaggiungere;
                break;
            case TipoTween.Ruota:
                // The start must be in the same space as the target, which the factories choose:
                // Euler angles are local, a quaternion is world.
                valoreQuaternioneIniziale = localCoordinate ? transform!.LocalRotation : transform!.Rotation;
                break;
            case TipoTween.Salto:
                valoreVector3Iniziale = LeggiPosizione();
                // The jump arrives as an offset and becomes an absolute point in the same space as
                // the start: (0, 1, 0) plus (0, 3, 0) gives (0, 4, 0).
                valoreVector3DaRaggiungere = valoreVector3Iniziale + valoreVector3DaRaggiungere;
                break;
            case TipoTween.Colore:
                LeggiColoriIniziali();
                break;
            case TipoTween.Alfa:
                LeggiAlfaIniziali();
                break;
        }
    }

    // The main colour is read only from a material or a graphic that is not a renderer.
    private void LeggiColoriIniziali()
    {
        // If both a material and a non-renderer graphic are set, the graphic's colour replaces
        // this one as the main start.
        if (myMaterial is not null) valoreColoreIniziale = TovaskFramework.GetColore(myMaterial);
        if (elementoGrafico is not null)
        {
            if (!elementoGrafico.IsRenderer) valoreColoreIniziale = elementoGrafico.GetColore();
            else
                for (int i = 0; i < listaMaterialiSulRenderer!.Length; i++)
                    listaValoriColoriIniziali![i] = TovaskFramework.GetColore(listaMaterialiSulRenderer[i]);
        }
        if (!agisceSuiChildren) return;
        for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
        {
            var grafica = listaElementiGraficiChildren[c];
            var inizio = listaValoriColoriInizialiChildren![c];
            // Slot 0 is the only one for such a graphic; a renderer fills one per material, and
            // none when its array is empty.
            if (!grafica.IsRenderer) inizio[0] = grafica.GetColore();
            else
                for (int i = 0; i < inizio.Length; i++)
                    inizio[i] = TovaskFramework.GetColore(listaMaterialiSulRendererChildren![c][i]);
        }
    }

    // Per-material alphas come from the first common colour property, whatever the property name says.
    private void LeggiAlfaIniziali()
    {
        if (myMaterial is not null) valoreFloatIniziale = TovaskFramework.GetAlpha(myMaterial);
        if (elementoGrafico is not null)
        {
            if (!elementoGrafico.IsRenderer) valoreFloatIniziale = elementoGrafico.GetAlpha();
            else
                for (int i = 0; i < listaMaterialiSulRenderer!.Length; i++)
                    listaValoriFloatIniziali![i] = TovaskFramework.GetColore(listaMaterialiSulRenderer[i]).a;
        }
        if (!agisceSuiChildren) return;
        for (int c = 0; c < listaElementiGraficiChildren!.Length; c++)
        {
            var grafica = listaElementiGraficiChildren[c];
            var inizio = listaValoriFloatInizialiChildren![c];
            if (!grafica.IsRenderer) inizio[0] = grafica.GetAlpha();
            else
                for (int i = 0; i < inizio.Length; i++)
                    inizio[i] = TovaskFramework.GetColore(listaMaterialiSulRendererChildren![c][i]).a;
        }
    }

    /// <summary>
    /// Shared by moves, jumps and single-axis given starts, so that all of them follow
    /// localCoordinate in the same way.
    /// </summary>
    private Vector3 LeggiPosizione() => localCoordinate ? transform!.LocalPosition : transform!.Position;

    // Shared materials, or this renderer's own copies; none for a renderer without a material.
    private Material[] MaterialiDi(Renderer renderer)
        => renderer.SharedMaterial is null ? [] : [usaSharedMaterial ? renderer.SharedMaterial : renderer.Material];
}
