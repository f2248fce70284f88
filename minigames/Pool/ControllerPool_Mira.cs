using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

public partial class ControllerPool
{
    /// <summary>The camera's half-height at rest; it widens by half the pull while aiming.</summary>
    public const float ZoomRiposo = 22f;
    const float ZoomPerUnita = 0.5f;
    /// <summary>Seconds the camera takes back to rest after a shot.</summary>
    const float DurataRitornoZoom = 0.5f;
    /// <summary>How far the guide looks; the cushions stop it well before.</summary>
    const float LunghezzaGuida = 60f;
    /// <summary>The guide closes this share of the way to its target per second of frame time.</summary>
    const float InseguimentoGuida = 30f;

    /// <summary>Rays from the cue ball: solid colliders only, and never the cue ball they start in.</summary>
    static readonly QueryFilter2D filtroRaggi = new() { HitTriggers = false, StartInColliders = false };

    public void OnDrag(Tocco tocco)
    {
        if (cpuIsPlaying || !isInputReady || isDragging || vinto) return;
        if (telecamera) TovaskTween.Cancella(telecamera!.SceneObject);
        TovaskTween.Cancella(SceneObject, Tween.TipoTween.ValoreFloat);
        isDragging = true;
        if (inputLine) inputLine!.Enabled = true;
        billiardWhiteControl!.HideInputFeedback();
    }

    public void OnKeep(Tocco tocco)
    {
        if (cpuIsPlaying || !isDragging) return;
        var bianca = billiardWhite!.position;
        var dito = tocco.posizioneWorld;
        if (inputLine)
        {
            inputLine!.SetPosition(0, bianca);
            inputLine.SetPosition(1, dito);
        }
        if (trajectoryLine)
        {
            trajectoryLine!.SetPosition(0, bianca);
            var verso = new Vector2(bianca.X - dito.X, bianca.Y - dito.Y);
            var hit = RaggioDallaBianca(verso, LunghezzaGuida, layerMaskTraiettoria);
            var punta = trajectoryLine.GetPosition(1);
            // Nothing within reach: the guide keeps its length towards where it points.
            var bersaglio = hit ? new Vector3(hit.Point, 0f)
                : bianca + new Vector3(SafeNormalize(verso) * LunghezzaGuida, 0f);
            float t = Math.Clamp(Time.DeltaTime * InseguimentoGuida, 0f, 1f);
            trajectoryLine.SetPosition(1, Vector3.Lerp(punta, bersaglio, t) with { Z = punta.Z + (0f - punta.Z) * t });
        }
        if (telecamera) telecamera!.OrthographicSize = ZoomRiposo + ZoomPerUnita * Vector3.Distance(bianca, dito);
    }

    public void OnRelease(Tocco tocco)
    {
        if (cpuIsPlaying || !isDragging) return;
        var bianca = billiardWhite!.position;
        var dito = tocco.posizioneWorld;
        PlayerMoveStarted();
        ShootBilliardWhite(new Vector2(bianca.X - dito.X, bianca.Y - dito.Y));
        if (telecamera)
        {
            var camera = telecamera!;
            TovaskTween.Valore(SceneObject, camera.OrthographicSize, ZoomRiposo, DurataRitornoZoom)
                .SetOnUpdate(size => camera.OrthographicSize = size);
        }
        foreach (var line in new[] { inputLine, trajectoryLine })
        {
            if (!line) continue;
            line!.SetPosition(0, bianca);
            line.SetPosition(1, bianca);
        }
        if (inputLine) inputLine!.Enabled = false;
        isDragging = false;
    }

    /// <summary>The first solid collider along a ray from the cue ball's centre.</summary>
    RaycastHit2D RaggioDallaBianca(Vector2 verso, float lunghezza, int layerMask)
    {
        var bianca = billiardWhite!.position;
        return Physics2D.Raycast(new Vector2(bianca.X, bianca.Y), verso, lunghezza, filtroRaggi with { LayerMask = layerMask });
    }

    static Vector2 SafeNormalize(Vector2 v) => v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;
}
