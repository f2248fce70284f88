using System.Numerics;

namespace Velmora.Tovask;

/// <summary>A tap remembered for a while, so a second tap near it makes a double tap.</summary>
public class IstanzaTap
{
    private readonly Touchable scriptManager;

    /// <summary>Viewport x and y of the tap.</summary>
    public Vector2 posizioneScreen;

    // Real seconds since the tap.
    private float tempoVita;

    internal IstanzaTap(Touchable scriptManager, Vector2 posizioneScreen)
    {
        this.scriptManager = scriptManager;
        this.posizioneScreen = posizioneScreen;
    }

    public Touchable GetTouchable() => scriptManager;

    public float TempoVita => tempoVita;

    /// <summary>Ages the tap; true once it is older than the double-tap window.</summary>
    internal bool Invecchia(float deltaTime)
    {
        tempoVita += deltaTime;
        return tempoVita > scriptManager.sogliaTempoDoubleTap;
    }
}
