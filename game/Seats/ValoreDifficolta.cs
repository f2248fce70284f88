namespace Velmora.Quillmates;

/// <summary>One tuning value per difficulty (a delay, a chance, a speed), authored with the mini-game that owns it.</summary>
[Serializable]
public sealed class ValoreDifficolta
{
    public float valoreEasy;
    public float valoreMedium;
    public float valoreHard;

    public ValoreDifficolta()
    {
    }

    public ValoreDifficolta(float valoreEasy, float valoreMedium, float valoreHard)
    {
        this.valoreEasy = valoreEasy;
        this.valoreMedium = valoreMedium;
        this.valoreHard = valoreHard;
    }

    /// <summary>The value for <paramref name="difficolta"/>; an undefined difficulty reads as easy.</summary>
    public float PrendiValore(Difficolta difficolta) => difficolta switch
    {
        Difficolta.Hard => valoreHard,
        Difficolta.Medium => valoreMedium,
        _ => valoreEasy,
    };
}
