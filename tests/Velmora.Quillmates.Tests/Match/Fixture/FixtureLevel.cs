using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Match.Fixture;

/// <summary>Scores on the seats' keys while input is allowed, with the automatic end after <see cref="victoryDelay"/> real seconds.</summary>
public sealed class FixtureLevel : ControllerLivello
{
    public float victoryDelay = 1f;

    /// <summary>How often play was started (the countdown's end, or a test standing in for it).</summary>
    public int inizializzaCount;

    public override void Inizializza()
    {
        base.Inizializza();
        inizializzaCount++;
    }

    protected override void Update()
    {
        if (!canTap) return;
        foreach (var seat in FixtureGame.Seats)
        {
            var giocatore = seat.ToGiocatore();
            if (Input.GetKeyDown(FixtureGame.KeyOf(giocatore)))
                AumentaPunteggioGiocatore(giocatore, 1, true, null, victoryDelay, TipoCalcoloDifficolta.Elastico);
        }
    }
}
