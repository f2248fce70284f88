using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Transitions;

/// <summary>A sprite object with a <see cref="Transizione"/> set up before it wakes (when its rest values are captured).</summary>
static class Pannello
{
    public static Transizione Nuovo(Action<Transizione> imposta, Vector3? scala = null, float alfa = 1f)
    {
        var oggetto = new SceneObject("Pannello");
        oggetto.SetActive(false);
        oggetto.AddComponent<SpriteRenderer>().Color = new Color(1f, 1f, 1f, alfa);
        oggetto.Transform.LocalScale = scala ?? Vector3.One;
        var transizione = oggetto.AddComponent<Transizione>();
        imposta(transizione);
        oggetto.SetActive(true);
        return transizione;
    }

    public static void Parte(Transizione.Animazione parte, float durata, float delay = 0f)
    {
        parte.parametri.durata = durata;
        parte.parametri.delay = delay;
        // Linear, so mid-way values are plain fractions.
        parte.parametri.curva = CurvaAnimazione.Lineare();
    }

    /// <summary>An entry that grows from nothing over <paramref name="durata"/> seconds.</summary>
    public static void EntrataDaZero(Transizione t, float durata)
    {
        t.animazioneEntrata.SCALA = true;
        t.animazioneEntrata.scala.scala = Vector3.Zero;
        Parte(t.animazioneEntrata.scala, durata);
    }

    /// <summary>An exit that shrinks to nothing over <paramref name="durata"/> seconds.</summary>
    public static void UscitaAZero(Transizione t, float durata)
    {
        t.animazioneUscita.SCALA = true;
        t.animazioneUscita.scala.scala = Vector3.Zero;
        Parte(t.animazioneUscita.scala, durata);
    }

    /// <summary>Both events of a direction, writing their names.</summary>
    public static void Registra(Transizione.AnimazioneCompleta direzione, string nome, List<string> eventi)
    {
        direzione.eventoAnimazioneIniziata = new EventoWrapped();
        direzione.eventoAnimazioneIniziata.AddRuntimeListener(() => eventi.Add(nome + " iniziata"));
        direzione.eventoAnimazioneFinita = new EventoWrapped();
        direzione.eventoAnimazioneFinita.AddRuntimeListener(() => eventi.Add(nome + " finita"));
    }

    public static float Alfa(Transizione t) => t.GetComponent<SpriteRenderer>()!.Color.a;
}
