namespace Velmora.Tovask;

public sealed partial class Transizione
{
    /// <summary>One direction (the entry or the exit): optional parts switched by their flags, and its two events.</summary>
    [Serializable]
    public class AnimazioneCompleta
    {
        public bool SCALA;
        public AnimazioneScala scala = new();
        public bool MOVIMENTO;
        public AnimazioneMovimento movimento = new();
        public bool ROTAZIONE;
        public AnimazioneRotazione rotazione = new();
        public bool OPACITA;
        public AnimazioneOpacita opacita = new();
        public bool SUONO;
        public ParametriSuono suono = new();
        /// <summary>None unless the scene sets it; then skipped.</summary>
        public EventoWrapped? eventoAnimazioneIniziata;
        public EventoWrapped? eventoAnimazioneFinita;

        /// <summary>The latest delay plus duration among the enabled animated parts (the sound does not count); 0 with none.</summary>
        public float TempoAnimazioneTotale()
        {
            float totale = 0f;
            if (SCALA) totale = MathF.Max(totale, scala.parametri.DurataComplessiva());
            if (MOVIMENTO) totale = MathF.Max(totale, movimento.parametri.DurataComplessiva());
            if (ROTAZIONE) totale = MathF.Max(totale, rotazione.parametri.DurataComplessiva());
            if (OPACITA) totale = MathF.Max(totale, opacita.parametri.DurataComplessiva());
            return totale;
        }
    }
}
