/*
 * Turns one traffic slot into a bus, car or truck after a delay. Start runs Avvia, which waits,
 * raises attivo and has GeneraOstacolo draw a value that TipoPerValore maps to a kind for
 * Inizializza to apply. Nothing here moves the vehicle: velocita and attivo are only set.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

/// <summary>One traffic vehicle: it waits its start delay, then rolls a kind and drives along its lane.</summary>
public class OstacoloTraffico : Component
{
    public enum TipoOstacoloTraffico
    {
        Autobus = 0,
        Macchina = 1,
        Camion = 2,
    }

    [NotAuthored] public TipoOstacoloTraffico tipoOstacolo;
    [NotAuthored] public float velocita;
    public float delay;
    public float velocitaAutobus;
    public float velocitaMacchina;
    public float velocitaCamion;
    public SceneObject? oggettoAutobus;
    public SceneObject? oggettoMacchina;
    public SceneObject? oggettoCamion;
    [NotAuthored] public bool attivo;

    protected override void Start() => StartRoutine(Avvia());

    IEnumerator Avvia()
    {
        yield return new WaitForSeconds(delay);
        attivo = true;
        GeneraOstacolo();
    }

    /// <summary>
    /// Can be called again to redraw; the same kind may come up twice running.
    /// </summary>
    public void GeneraOstacolo() => Inizializza(TipoPerValore(GameRandom.Value));

    /// <summary>A draw in [0, 1]: a car below 0.33, a truck above 0.66, a bus between, both ends included.</summary>
    public static TipoOstacoloTraffico TipoPerValore(float v) => v < 0.33f ? TipoOstacoloTraffico.Macchina
        : v > 0.66f ? TipoOstacoloTraffico.Camion
        : TipoOstacoloTraffico.Autobus;

    public void Inizializza(TipoOstacoloTraffico tipo)
    {
        tipoOstacolo = tipo;
        // The three tests exclude one another, so one body shows, and with the template's bodies
        // its own collider comes with it.
        oggettoAutobus?.SetActive(tipo == TipoOstacoloTraffico.Autobus);
        oggettoMacchina?.SetActive(tipo == TipoOstacoloTraffico.Macchina);
        oggettoCamion?.SetActive(tipo == TipoOstacoloTraffico.Camion);
        velocita = tipo switch
        {
            TipoOstacoloTraffico.Autobus => velocitaAutobus,
            TipoOstacoloTraffico.Macchina => velocitaMacchina,
            _ => velocitaCamion,
        };
    }
}
