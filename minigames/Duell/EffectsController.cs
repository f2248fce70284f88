/*
 * Turns the outcome of a swing into sound and particles, using systems and audio sources assigned
 * from outside. A source or system left null is skipped, and the rest of the effect still runs.
 * The juice colour is kept between cuts, so SetFruitSplashColor has to run before
 * PlaySaberCutEffect for the splash to match the fruit.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Duell;

/// <summary>The duel's flashes, sparks, juice and sounds.</summary>
public class EffectsController : Component
{
    /// <summary>The cut flash's alpha in the cutter's colour: a tint, not a wall of colour.</summary>
    const float CutFlashAlpha = 0.35f;

    public ParticleSystem? _saberCutVFX;
    public ParticleSystem? _saberCutStarsVFX;
    public ParticleSystem? _saberRedFailVFX;
    public ParticleSystem? _saberBlueFailVFX;
    public ParticleSystem? _saberYellowFailVFX;
    public ParticleSystem? _saberGreenFailVFX;
    public ParticleSystem? _fruitSplashVFX;
    public AudioSource? _saberSwooshSFX;
    public AudioSource? _saberCutSFX;
    public AudioSource? _saberFailSFX;
    public List<FruitSplashColor> _fruitSplashColors = new();

    public void SetFruitSplashColor(FruitType fruitType)
    {
        var entry = _fruitSplashColors.FirstOrDefault(c => c.FruitKey == fruitType);
        // A fruit without an entry in the list leaves the splash in the colour it already had.
        if (entry is not null && _fruitSplashVFX) _fruitSplashVFX!.SetStartColor(entry.ColorValue, 0f);
    }

    public void PlaySaberCutEffect(SaberType type)
    {
        _saberCutSFX?.Play();
        var seat = type.ToPlayer();
        _saberCutStarsVFX?.SetPlayerColor(seat, 0f);
        _saberCutVFX?.PlayWithPlayerColor(seat, CutFlashAlpha);
        _fruitSplashVFX?.Play();
    }

    public void PlaySaberFailEffect(SaberType type)
    {
        _saberFailSFX?.Play();
        // Sparks are chosen by sabre type, not by seat, so two sabres of one type share a system.
        // A type outside these four gets the sound alone.
        var sparks = type switch
        {
            SaberType.SaberRed => _saberRedFailVFX,
            SaberType.SaberBlue => _saberBlueFailVFX,
            SaberType.SaberYellow => _saberYellowFailVFX,
            SaberType.SaberGreen => _saberGreenFailVFX,
            _ => null,
        };
        sparks?.Play();
    }

    public void PlaySaberSwoosh() => _saberSwooshSFX?.Play();
}
