using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Ready-made copies of one template. A copy is free while its own active flag is off; game code gives
/// one back by switching it off. Requests made before the fill has finished give nothing.
/// </summary>
public sealed class PoolSystem : Component
{
    public SceneObject? modello;

    /// <summary>Switches the template itself off when filling starts.</summary>
    public bool disattivaModello = true;

    /// <summary>Copies the fill makes; afterwards the current length of the list.</summary>
    public int numeroOggetti = 10;

    public bool disattivaOggettiPool = true;

    /// <summary>Parent of the copies; none puts them at the scene's root.</summary>
    public Transform? container;

    public bool onStart = true;

    /// <summary>Makes one more copy when none is free.</summary>
    public bool canExpand = true;

    [NotAuthored] public bool inizializzato;

    /// <summary>Real seconds before filling.</summary>
    public float delay;

    /// <summary>Real seconds after each copy; 0 makes every copy in the same frame.</summary>
    public float tempoYieldCiclo;

    public EventList? callbackInizializzazione = new();

    /// <summary>The copies in the order they were made; the list only grows.</summary>
    [NotAuthored] public SceneObject[] oggettiPool = [];

    protected override void Start()
    {
        if (onStart) Inizializza();
    }

    /// <summary>Once per pool. <paramref name="callbackInizializzazioneRuntime"/> runs after the ready event.</summary>
    public void Inizializza(Action? callbackInizializzazioneRuntime = null)
    {
        if (disattivaModello && modello) modello!.SetActive(false);
        StartRoutine(Riempi(callbackInizializzazioneRuntime));
    }

    private IEnumerator Riempi(Action? callbackInizializzazioneRuntime)
    {
        if (delay != 0f) yield return Wait.RealSeconds(delay);

        oggettiPool = new SceneObject[Math.Max(0, numeroOggetti)];
        for (int i = 0; i < oggettiPool.Length; i++)
        {
            if (!modello)
            {
                // Without a template (or once it has gone) the pool still becomes ready with what it made,
                // so whoever waits for it is not left hanging.
                AvvisaModelloMancante();
                Array.Resize(ref oggettiPool, i);
                break;
            }
            oggettiPool[i] = NuovaCopia();
            if (disattivaOggettiPool) oggettiPool[i].SetActive(false);
            if (tempoYieldCiclo != 0f) yield return Wait.RealSeconds(tempoYieldCiclo);
        }

        inizializzato = true;
        callbackInizializzazione?.Invoke();
        callbackInizializzazioneRuntime?.Invoke();
    }

    /// <summary>The first free copy from the start of the list; destroyed copies are passed over.</summary>
    public SceneObject? GetItemDisponibile()
    {
        if (!inizializzato) return null;
        numeroOggetti = oggettiPool.Length;
        foreach (var copia in oggettiPool)
            if (copia && !copia.ActiveSelf) return copia;
        return null;
    }

    /// <summary>
    /// Places a free copy (or, when growth is allowed, a new one at the end of the list) and switches it on.
    /// The rotation is local Euler angles in degrees when <paramref name="usaRotazioneInEulerAngles"/> is set, else the world rotation.
    /// </summary>
    public SceneObject? Instantiate(Vector3 posizione, Quaternion rotazione, bool usaRotazioneInEulerAngles, Vector3 rotazioneEuler)
    {
        if (!inizializzato) return null;
        var copia = GetItemDisponibile();
        if (copia is null)
        {
            if (!canExpand) return null;
            if (!modello)
            {
                AvvisaModelloMancante();
                return null;
            }
            copia = NuovaCopia();
            oggettiPool = [.. oggettiPool, copia];
            numeroOggetti++;
        }

        copia.Transform.Position = posizione;
        if (usaRotazioneInEulerAngles) copia.Transform.LocalEulerAngles = rotazioneEuler;
        else copia.Transform.Rotation = rotazione;
        copia.SetActive(true);
        return copia;
    }

    public SceneObject? Istanzia(Vector3 posizione) => Instantiate(posizione, Quaternion.Identity, false, Vector3.Zero);

    /// <param name="rotazioneLocale">Local Euler angles in degrees.</param>
    public SceneObject? Istanzia(Vector3 posizione, Vector3 rotazioneLocale) => Instantiate(posizione, Quaternion.Identity, true, rotazioneLocale);

    public SceneObject? Instantiate(Vector3 posizione) => Istanzia(posizione);

    public SceneObject? Instantiate(Vector3 posizione, Vector3 rotazioneLocale) => Istanzia(posizione, rotazioneLocale);

    /// <summary>Makes every copy free again.</summary>
    public void DisattivaTutti()
    {
        foreach (var copia in oggettiPool)
            if (copia && copia.ActiveSelf) copia.SetActive(false);
    }

    private SceneObject NuovaCopia()
        => container
            ? EngineObject.Instantiate(modello!, container, Vector3.Zero, Quaternion.Identity)
            : EngineObject.Instantiate(modello!, Vector3.Zero, Quaternion.Identity);

    private void AvvisaModelloMancante()
        => EngineLog.Warning("POOL SYSTEM " + Name + ": non hai impostato il modello da copiare!");
}
