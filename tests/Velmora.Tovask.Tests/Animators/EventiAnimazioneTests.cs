/*
 * Checks on which frame an animator raises the events placed along its loop. Animatore builds an
 * object with a recorder and the animator under test; Registra then steps the game and turns the
 * recorded names into "frame:name" strings. The expected lists so fix both the order of the events
 * and the frame of each.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Animators;

/// <summary>Progress events of a straight move at one loop a second, on frames of 0.125 s (nine frames a loop).</summary>
public sealed class EventiAnimazioneTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Frame numbers restart at 1 on each call, and clearing the recorder after each frame keeps a
    /// name from being listed twice.
    /// </summary>
    List<string> Registra(AnimatoreCiclico animatore, int frame)
    {
        var visti = new List<string>();
        var registro = animatore.GetComponent<Registro>()!;
        for (int f = 1; f <= frame; f++)
        {
            game.Frame();
            visti.AddRange(registro.chiamate.Select(n => $"{f}:{n}"));
            registro.chiamate.Clear();
        }
        return visti;
    }

    static T Animatore<T>(float pausa = 0f) where T : AnimatoreCiclico, new()
    {
        var oggetto = TweenGame.Oggetto();
        var registro = oggetto.AddComponent<Registro>();
        var animatore = oggetto.AddComponent<T>();
        animatore.velocita = 1f;
        animatore.curva = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        animatore.pausaTraAnimazioni = pausa;
        // Has a code listener but no persistent one, so a "codice" entry in a list would mean that
        // it fired.
        var soloCodice = new EventoAnimazione { percentualeProgresso = 0.5f };
        soloCodice.evento.AddListener(() => registro.chiamate.Add("codice"));
        animatore.eventiAnimazione = [registro.Evento(0f, "zero"), registro.Evento(0.5f, "mezzo"), soloCodice, registro.Evento(1f, "uno")];
        return animatore;
    }

    /// <summary>
    /// An event fires on the step that leaves its fraction behind: progress is exactly 0.5 on frame
    /// 4, and "mezzo" comes on frame 5.
    /// </summary>
    [Fact]
    public void Events_at_0_and_1_fire_once_a_loop_and_code_listeners_alone_never_fire()
    {
        var muovi = Animatore<Muovi>();
        muovi.AggiungiEvento();
        Assert.Equal(5, muovi.eventiAnimazione.Length);

        Assert.Equal(["1:zero", "5:mezzo", "9:uno", "10:zero", "14:mezzo", "18:uno"], Registra(muovi, 18));
    }

    /// <summary>
    /// The rest of 0.25 s takes two frames before each loop: 1 and 2, then 12 and 13.
    /// </summary>
    [Fact]
    public void No_event_fires_during_the_rest()
    {
        var pendolo = Animatore<Pendolo>(pausa: 0.25f);

        Assert.Equal(["3:zero", "7:mezzo", "11:uno", "14:zero"], Registra(pendolo, 14));
    }

    [Fact]
    public void A_stopped_animator_fires_nothing_and_goes_on_from_its_progress()
    {
        var rotazione = Animatore<Rotazione>();
        rotazione.tipoRotazione = Rotazione.TipoRotazione.Curva;
        Registra(rotazione, 3);
        rotazione.SetIsPlaying(false);

        Assert.Empty(Registra(rotazione, 4));
        Assert.Equal(0.375f, rotazione.percentualeProgresso);

        // Progress resumes at 0.375, so the first frame reaches 0.5 and the second passes it.
        rotazione.SetIsPlaying(true);
        Assert.Equal(["2:mezzo"], Registra(rotazione, 2));
    }
}
