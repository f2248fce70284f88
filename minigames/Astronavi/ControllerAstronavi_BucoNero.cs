using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Astronavi;

public partial class ControllerAstronavi
{
    /// <summary>The black hole grows in and its hum fades up; it pulls only once grown.</summary>
    public void CreaBucoNero()
    {
        if (blackHole) StartRoutine(ComparsaBucoNero(blackHole!));
    }

    IEnumerator ComparsaBucoNero(SceneObject buco)
    {
        buco.Transform.LocalScale = System.Numerics.Vector3.Zero;
        TovaskTween.Scala(buco, 1f, velocitaEntrata).SetCurvaAnimazione(TipoCurvaAnimazione.BackOut);
        buco.SetActive(true);
        TovaskTween.Valore(SceneObject, 0f, 1f, 2f * velocitaEntrata).SetOnUpdate(VolumeBucoNero);
        yield return new WaitForSeconds(velocitaEntrata);
        if (blackHoleCollider) blackHoleCollider!.Enabled = true;
    }

    /// <summary>The pull stops at once; the picture shrinks and the hum fades before the hole goes.</summary>
    public void ScompariBucoNero()
    {
        if (blackHoleCollider) blackHoleCollider!.Enabled = false;
        if (!blackHole) return;
        var buco = blackHole!;
        TovaskTween.Valore(SceneObject, 1f, 0f, 2f * velocitaUscita).SetOnUpdate(VolumeBucoNero)
            .SetOnComplete(() => buco.SetActive(false));
        TovaskTween.Scala(buco, 0f, velocitaUscita).SetCurvaAnimazione(TipoCurvaAnimazione.BackIn);
    }

    void VolumeBucoNero(float volume)
    {
        if (suonoBucoNero) suonoBucoNero!.Volume = volume;
    }
}
