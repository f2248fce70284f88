using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Shared.Utilities;

namespace Velmora.Tovask;

/// <summary>
/// The rate-the-app prompt: counts launches and remembers the first one, and is due once both thresholds
/// are met. "Yes", "no" and the feedback mail answer it for good; "later" only for this run.
/// </summary>
public sealed partial class ValutaApp : Singleton<ValutaApp>
{
    public const string CHIAVE_ACCENSIONI = "ValutaApp_accensioni";
    public const string CHIAVE_DATA_PRIMO_ACCESSO = "ValutaApp_dataPrimoAccesso";
    public const string CHIAVE_PROMPT_MOSTRATO = "ValutaApp_promptValutaMostrato";

    /// <summary>One day in ticks (100 ns units).</summary>
    public const long TICKS_GIORNO = 864000000000L;

    /// <summary>Kept for iOS builds; nothing here opens it.</summary>
    public string linkAppStoreIOS = "https://apps.apple.com/app/";

    /// <summary>The app's store page, a setting: opened by "yes" and <see cref="ApriMarket"/>.</summary>
    public string linkPlayStoreAndroid = PlatformServices.Settings.StorePageUrl;

    public ParametriMail parametriMail = new();

    public int accensioniNecessarie = 15;

    public int giorniNecessari = 5;

    public SceneObject? finestraValutazione;

    private int accensioni;

    // Local-clock ticks of the first launch.
    private long dataPrimoAccesso;

    private bool promptMostratoInQuestaSessione;

    /// <summary>Launches counted, this one included.</summary>
    internal int Accensioni => accensioni;

    internal long DataPrimoAccesso => dataPrimoAccesso;

    public bool shouldShow =>
        !Preferences.HasKey(CHIAVE_PROMPT_MOSTRATO)
        && !promptMostratoInQuestaSessione
        && accensioni >= accensioniNecessarie
        && TicksOra() - dataPrimoAccesso >= giorniNecessari * TICKS_GIORNO;

    protected override void Start()
    {
        // A second instance is on its way out and must not count this launch again.
        if (!IsCreato || !ReferenceEquals(Instance, this)) return;
        if (Preferences.HasKey(CHIAVE_PROMPT_MOSTRATO)) return;
        accensioni = (Preferences.HasKey(CHIAVE_ACCENSIONI) ? Preferences.GetInt(CHIAVE_ACCENSIONI) : 0) + 1;
        Preferences.SetInt(CHIAVE_ACCENSIONI, accensioni);
        // A damaged value counts as absent, so the count of days starts again rather than failing.
        if (Preferences.HasKey(CHIAVE_DATA_PRIMO_ACCESSO)
            && long.TryParse(Preferences.GetString(CHIAVE_DATA_PRIMO_ACCESSO), NumberStyles.Integer, CultureInfo.InvariantCulture, out long salvata))
        {
            dataPrimoAccesso = salvata;
        }
        else
        {
            dataPrimoAccesso = TicksOra();
            Preferences.SetString(CHIAVE_DATA_PRIMO_ACCESSO, dataPrimoAccesso.ToString(CultureInfo.InvariantCulture));
        }
        Preferences.Save();
    }

    /// <summary>Shows the prompt when it is due; whether it did.</summary>
    public bool ChiediValutazione()
    {
        if (!shouldShow) return false;
        finestraValutazione?.Appari();
        return true;
    }

    public void MostraPrompt() => ChiediValutazione();

    public void ValutaYes()
    {
        ChiudiPerSempre();
        ApriMarket();
    }

    public void ValutaNo() => ChiudiPerSempre();

    public void SpedisciMail()
    {
        ChiudiPerSempre();
        ApplicationUtil.OpenURL(parametriMail.Indirizzo);
    }

    public void ValutaDopo()
    {
        promptMostratoInQuestaSessione = true;
        finestraValutazione?.Scompari(true);
    }

    public void ApriMarket() => ApplicationUtil.OpenURL(linkPlayStoreAndroid);

    public void CancellaSalvataggio() => Preferences.DeleteKey(CHIAVE_PROMPT_MOSTRATO);

    private void ChiudiPerSempre()
    {
        Preferences.SetInt(CHIAVE_PROMPT_MOSTRATO, 1);
        if (finestraValutazione is not { } finestra) return;
        finestra.Scompari(true, () => TovaskFramework.Destroy(finestra));
    }

    private static long TicksOra() => Clock.Now.Ticks;
}
