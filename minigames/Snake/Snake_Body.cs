/*
 * Keeps the snake's chain of body pieces: growing it, fading it out after a round and restoring it
 * for the next. listaPezziAggiunti runs from neck to tail; item 0 is normally the piece built with
 * the snake, and the later ones come from poolCorpo, each following the one before. UpdateMovement
 * adds pieces on a timer, RemoveSnake fades them, and ResetSnake undoes both.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Snake;

public partial class Snake
{
    /// <summary>Each piece starts fading this long after the one behind it, so the tail goes first.</summary>
    const float FadeStepSeconds = 0.05f;
    const float FadeOutSeconds = 0.1f;
    /// <summary>A pause after the last piece has gone, before the round moves on.</summary>
    const float RemovalPause = 0.5f;

    /// <summary>
    /// Adds a pooled piece at the tail's position, or at the head's if the list is empty, and makes
    /// it trail the old tail. Without a pool, or when the pool gives nothing, the chain stays as it
    /// is.
    /// </summary>
    public void AggiungiPezzo()
    {
        if (!poolCorpo) return;
        var previous = listaPezziAggiunti.Count > 0 ? listaPezziAggiunti[^1] : null;
        var at = previous ? previous!.Transform.Position : Transform.Position;
        var piece = poolCorpo!.Instantiate(at, Quaternion.Identity, false, Vector3.Zero);
        if (piece is null) return;
        listaPezziAggiunti.Add(piece);
        // Counts down with each added piece, so a newer one is drawn beneath those nearer the
        // head.
        livelloSprite--;
        if (listaPezziAggiunti.Count == 1) return;
        var follower = piece.GetComponent<SeguiCatenaFisso>()!;
        follower.target = previous!.Transform;
        // Emptied before the follower is switched on, since a reused piece may have trailed
        // another target in an earlier round.
        follower.SvuotaLista();
        if (piece.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = livelloSprite;
        follower.attivo = true;
    }

    /// <summary>Gives back every piece but the first, from the tail.</summary>
    public void SvuotaCoda()
    {
        // Runs backwards so that RemoveAt shifts no piece still to be visited, and stops at 1 to
        // keep the first piece in the chain.
        for (int i = listaPezziAggiunti.Count - 1; i >= 1; i--)
        {
            var piece = listaPezziAggiunti[i];
            piece.GetComponent<SeguiCatenaFisso>()?.SvuotaLista();
            piece.SetActive(false);
            listaPezziAggiunti.RemoveAt(i);
        }
        if (listaPezziAggiunti.Count > 0) listaPezziAggiunti[0].GetComponent<SeguiCatenaFisso>()?.SvuotaLista();
    }

    public void ResetSnake()
    {
        // Goes first, so that only the first piece is left to be placed behind the head below.
        SvuotaCoda();
        if (snakeHead)
        {
            // A head ignores further contacts while this is set, so it must be cleared for the new
            // round.
            snakeHead!.CollisionTriggered = false;
            SetCollider(snakeHead.SceneObject, true);
        }
        Transform.Position = posizioneIniziale;
        Transform.Rotation = rotazioneIniziale;
        if (listaPezziAggiunti.Count > 0)
        {
            var first = listaPezziAggiunti[0];
            first.Transform.Position = Transform.Position - Vector3.UnitY * FirstPieceResetGap;
            if (first.GetComponent<SeguiCatenaFisso>() is { } follower) follower.attivo = true;
            SetCollider(first, true);
        }

        movementInputTimer = 0f;
        movementInputProgress = 0f;
        SetHeading(Vector2.UnitY);
        direzione = Vector2.UnitY;
        currentInputDirection = Vector2.UnitY;
        clockwiseDirection = initialClockwiseState;
        nextInputDirection = clockwiseDirection ? Vector2.UnitX : -Vector2.UnitX;
        movementInputScale = 1f;
        ChangeMovementInputDirection();
        BeginMoving();

        if (poolCorpo)
            foreach (var piece in poolCorpo!.oggettiPool)
            {
                if (!piece) continue;
                // Cancelled before the alpha is restored, or a fade still running could make the
                // piece transparent again.
                TovaskTween.Cancella(piece);
                if (piece.GetComponent<SeguiCatenaFisso>() is { } follower) follower.attivo = true;
                if (piece.GetComponent<SpriteRenderer>() is { } sprite) SetAlpha(sprite, 1f);
                SetCollider(piece, true);
            }
        if (listaPezziAggiunti.Count > 0) TovaskTween.Cancella(listaPezziAggiunti[0]);
        if (testa) TovaskTween.Cancella(testa!.SceneObject, Tween.TipoTween.Alfa);
        CompariPrimiPezzi();
        // Between rounds nothing moves, so the one full collection of the match costs no frame in play.
        GC.Collect();
    }

    /// <summary>Fades the snake out from the tail, switching every collider off at once.</summary>
    public void RemoveSnake()
    {
        // The delay shrinks towards the tail: with three pieces the fades start at 0.15, 0.10 and
        // 0.05 s from neck to tail, and the head's at 0.10 s.
        int n = listaPezziAggiunti.Count;
        for (int i = 0; i < n; i++)
        {
            var piece = listaPezziAggiunti[i];
            SetCollider(piece, false);
            if (piece.GetComponent<SpriteRenderer>() is { } sprite)
                TovaskTween.Alpha(sprite, 0f, FadeOutSeconds).SetDelay((n - i) * FadeStepSeconds);
        }
        if (snakeHead) SetCollider(snakeHead!.SceneObject, false);
        if (testa) TovaskTween.Alpha(testa, 0f, FadeOutSeconds).SetDelay(Math.Max(0, n - 1) * FadeStepSeconds);
    }

    /// <summary>
    /// Read it while the pieces are still listed, as it depends on their count. Three pieces give
    /// 0.65 s; the last fade ends at 0.25 s, which leaves 0.4 s of stillness.
    /// </summary>
    public float GetTimeToRemoveSnake() => listaPezziAggiunti.Count * FadeStepSeconds + RemovalPause;

    static void SetCollider(SceneObject obj, bool on)
    {
        if (obj.GetComponent<Collider2D>() is { } collider) collider.Enabled = on;
    }
}
