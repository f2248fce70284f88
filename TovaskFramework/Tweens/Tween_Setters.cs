using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Chained setters: each changes one field before the first step and returns the same tween.</summary>
public sealed partial class Tween
{
    /// <summary>Seconds counted before the tween advances.</summary>
    public Tween SetDelay(float delay)
    {
        this.delay = delay;
        return this;
    }

    /// <summary>None means linear.</summary>
    public Tween SetCurvaAnimazione(AnimationCurve? curvaAnimazione)
    {
        this.curvaAnimazione = curvaAnimazione;
        return this;
    }

    public Tween SetCurvaAnimazione(TipoCurvaAnimazione tipoCurvaAnimazione)
    {
        curvaAnimazione = CurvaAnimazione.TipoCurva(tipoCurvaAnimazione);
        return this;
    }

    public Tween SetOnStart(Action? eventoOnStart)
    {
        this.eventoOnStart = eventoOnStart;
        return this;
    }

    public Tween SetOnComplete(Action? eventoOnComplete)
    {
        this.eventoOnComplete = eventoOnComplete;
        return this;
    }

    public Tween SetOnCancel(Action? eventoOnCancel)
    {
        this.eventoOnCancel = eventoOnCancel;
        return this;
    }

    public Tween SetOnUpdate(Action? eventoOnUpdate)
    {
        this.eventoOnUpdate = eventoOnUpdate;
        return this;
    }

    public Tween SetOnUpdate(Action<float>? eventoOnUpdateFloat)
    {
        this.eventoOnUpdateFloat = eventoOnUpdateFloat;
        return this;
    }

    public Tween SetOnUpdate(Action<Vector2>? eventoOnUpdateVector2)
    {
        this.eventoOnUpdateVector2 = eventoOnUpdateVector2;
        return this;
    }

    public Tween SetOnUpdate(Action<Vector3>? eventoOnUpdateVector3)
    {
        this.eventoOnUpdateVector3 = eventoOnUpdateVector3;
        return this;
    }

    public Tween SetOnUpdate(Action<Color>? eventoOnUpdateColor)
    {
        this.eventoOnUpdateColor = eventoOnUpdateColor;
        return this;
    }

    /// <summary>
    /// The float start (value, alpha, volume, single-axis coordinate). On a scale tween the 3D start stays
    /// (0, 0, 0), so the object grows from nothing whatever the value.
    /// </summary>
    public Tween SetFrom(float valoreFloatIniziale)
    {
        this.valoreFloatIniziale = valoreFloatIniziale;
        hasSetFrom = true;
        return this;
    }

    /// <summary>The 3D start (position, scale, punch, jump, 3D value).</summary>
    public Tween SetFrom(Vector3 valoreVector3Iniziale)
    {
        this.valoreVector3Iniziale = valoreVector3Iniziale;
        hasSetFrom = true;
        return this;
    }

    public Tween SetFrom(Quaternion valoreQuaternioneIniziale)
    {
        this.valoreQuaternioneIniziale = valoreQuaternioneIniziale;
        hasSetFrom = true;
        return this;
    }

    public Tween SetFrom(Color valoreColoreIniziale)
    {
        this.valoreColoreIniziale = valoreColoreIniziale;
        hasSetFrom = true;
        return this;
    }

    /// <summary>Position, rotation and jump tweens read and write local values.</summary>
    public Tween SetLocalCoordinate(bool localCoordinate)
    {
        this.localCoordinate = localCoordinate;
        return this;
    }

    /// <summary>The target is taken relative to the start.</summary>
    public Tween SetAdditivo(bool isAdditivo)
    {
        this.isAdditivo = isAdditivo;
        return this;
    }

    /// <summary>Delay and progress count real time, so the tween runs while the game's time scale is 0.</summary>
    public Tween SetIgnoreTimeScale(bool ignoraTimeScale)
    {
        usaUnscaledTimeScale = ignoraTimeScale;
        return this;
    }

    /// <summary>Stepped in the physics step, advancing by the fixed step length.</summary>
    public Tween SetRunOnFixedUpdate(bool valore)
    {
        runOnFixedUpdate = valore;
        return this;
    }

    public Tween SetCancellaTweenSimili(bool cancella)
    {
        cancellaTweenDelloStessoTipo = cancella;
        return this;
    }

    public Tween SetIgnoraSeIsTweening(TipoTween tipoTweenDaControllare, bool ignora)
    {
        this.tipoTweenDaControllare = tipoTweenDaControllare;
        ignoraSeIsTweening = ignora;
        return this;
    }

    public Tween SetNonCancellabile(bool nonCancellabile)
    {
        this.nonCancellabile = nonCancellabile;
        return this;
    }

    public Tween SetSharedMaterial(bool cambiaShaderMaterial)
    {
        usaSharedMaterial = cambiaShaderMaterial;
        return this;
    }

    /// <summary>The tween waits, its start values unread, until resumed.</summary>
    public Tween SetIniziaInPausa(bool inPausa)
    {
        this.inPausa = inPausa;
        return this;
    }

    /// <summary>False keeps the completed tween in the list; true keeps the removal at completion.</summary>
    public Tween SetNonEliminareOnComplete(bool eliminaOnComplete)
    {
        this.eliminaOnComplete = eliminaOnComplete;
        return this;
    }

    public Tween SetAgisceSuiChildren(bool agisceSuiChildren)
    {
        this.agisceSuiChildren = agisceSuiChildren;
        return this;
    }
}
