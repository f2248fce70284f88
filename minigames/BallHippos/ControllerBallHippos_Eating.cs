using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.BallHippos;

public partial class ControllerBallHippos
{
    /// <summary>Seconds a burst or a score text lives.</summary>
    const float EffectLifetime = 1f;

    /// <summary>
    /// A mouth touched <paramref name="collision"/>. A right ball scores; a wrong one costs points only a seat
    /// whose tally is above zero. Two mouths may reach one ball in one physics step, and the ball is gone only
    /// at the end of the frame: the first contact eats it, the later ones find it out of play and pass.
    /// </summary>
    public void HippoAte(Collider2D collision, Giocatore hippoColor)
    {
        if (!collision.CompareTag(TagRightBall) && !collision.CompareTag(TagWrongBall)) return;
        if (!_balls.Contains(collision.SceneObject)) return;

        int shown;
        if (collision.SceneObject.Name == RightBallName)
        {
            AumentaPunteggioGiocatore(hippoColor, scoreForEatingRightBall, false, null, 0f, TipoCalcoloDifficolta.Elastico);
            Tally(hippoColor) += scoreForEatingRightBall;
            PlayBurst(_scoreEffect, collision, hippoColor);
            shown = scoreForEatingRightBall;
        }
        else
        {
            if (Tally(hippoColor) >= 1)
            {
                AumentaPunteggioGiocatore(hippoColor, punishmentForEatingWrongBall, false, null, 0f, TipoCalcoloDifficolta.Elastico);
                Tally(hippoColor) += punishmentForEatingWrongBall;
            }
            _losingPointsSoundEffect?.Play();
            PlayBurst(_descoreEffect, collision, null);
            shown = punishmentForEatingWrongBall;
        }
        _scoringPointsSoundEffect?.Play();
        ShowScoreEffect(collision, shown, hippoColor);
        DestroyBall(collision);
        EndTest();
    }

    /// <summary>The game's own tally of the seat's colour; the team seats count on their team's.</summary>
    public ref int Tally(Giocatore hippoColor)
    {
        switch (hippoColor)
        {
            case Giocatore.BLU:
            case Giocatore.BLUE2: return ref punteggioBlu;
            case Giocatore.GREEN: return ref punteggioGreen;
            case Giocatore.YELLOW: return ref punteggioYellow;
            default: return ref punteggioRosso;
        }
    }

    /// <summary>Red, blue, green, yellow: the first tally at <see cref="maxScore"/> ends the match at once.</summary>
    void EndTest()
    {
        foreach (var colour in (ReadOnlySpan<Giocatore>)[Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW])
        {
            ref int tally = ref Tally(colour);
            if (tally < maxScore) continue;
            tally = maxScore;
            GameFinished(0f, false);
            _isGameRunning = false;
            return;
        }
    }

    /// <param name="seat">Plays the burst in this seat's colour; none keeps the template's own.</param>
    void PlayBurst(SceneObject? template, Collider2D collision, Giocatore? seat)
    {
        if (!template) return;
        var burst = Instantiate(template!, Transform, collision.Transform.Position, Quaternion.Identity);
        burst.Transform.LocalScale = Vector3.One;
        burst.SetActive(true);
        var particles = burst.GetComponent<ParticleSystem>();
        if (particles)
        {
            if (seat is { } colour) particles!.PlayWithPlayerColor(colour.ToPlayer(), 0f);
            else particles!.Play();
        }
        Destroy(burst, EffectLifetime);
    }

    /// <summary>The floating score text over the eaten ball; blue's reads upside down, facing its side of the table.</summary>
    public void ShowScoreEffect(Collider2D collision, int score, Giocatore hippoColor)
    {
        if (!_pointEffect) return;
        var colour = score <= 0 ? textColorForLosingScore
            : collision.CompareTag(TagWrongBall) ? textColorForGainingScoreForRed : textColorForGainingScoreForBlue;
        var copy = Instantiate(_pointEffect!, Transform, collision.Transform.Position, Quaternion.Identity);
        copy.Transform.LocalScale = Vector3.Zero;
        bool turned = hippoColor == Giocatore.BLU;
        if (turned) copy.Transform.Rotation = Rotations.Euler(0f, 0f, 180f);
        copy.SetActive(true);

        var text = copy.GetComponentInChildren<TextMesh>();
        if (text)
        {
            text!.Text = onlyShowSignsOnScoreEffect
                ? (score >= 0 ? "+" : "-")
                : (score >= 0 ? "+" : "") + score.ToString(CultureInfo.InvariantCulture);
            text.Color = colour;
        }
        copy.Transform.SetAsFirstSibling();

        TovaskTween.Scala(copy, Vector3.One, scoreAnimationLength).SetCurvaAnimazione(scoreScaleCurve);
        if (hasFadeScoreAnimationEffect && text)
        {
            text!.Color = colour.WithAlpha(0f);
            TovaskTween.Colore(text, colour, scoreAnimationLength).SetCurvaAnimazione(scoreAnimationFadeCurve);
        }
        if (hasYMoveScoreAnimationEffect)
        {
            float rise = turned ? -YMoveScoreAnimationEffectValue : YMoveScoreAnimationEffectValue;
            TovaskTween.Muovi(copy, copy.Transform.Position + new Vector3(0f, rise, 0f), scoreAnimationLength)
                .SetCurvaAnimazione(scoreAnimationYMoveCurve);
        }
        Destroy(copy, EffectLifetime);
    }
}
