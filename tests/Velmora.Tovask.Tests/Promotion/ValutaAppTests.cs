/*
 * Plays several launches of the app to test when ValutaApp asks for a rating and how each answer
 * is remembered. Avvia stands for one launch: it replaces the host, clock and opener but keeps the
 * preference store, so what one launch saves is what the next one reads. Precedenti writes an
 * earlier history straight into that store and must run before Avvia. The tests then call the
 * answer methods and check the window, the stored keys and the addresses sent to the opener.
 */
using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared.Utilities;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The rate prompt over several launches that share one preference store.</summary>
public sealed class ValutaAppTests : IDisposable
{
    static readonly DateTime PrimoAccesso = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    readonly MemoryPreferencesStore prefs = new();
    TestGame? game;
    /// <summary>
    /// Replaced by every Avvia, so its lists cover the latest launch and nothing before it.
    /// </summary>
    FakeUrlOpener opener = new();

    public void Dispose() => game?.Dispose();

    // One run of the app: a fresh host on the kept preferences, the calendar at the given time.
    ValutaApp Avvia(DateTime ora, Action<ValutaApp>? imposta = null)
    {
        // The previous host has to go before the new one starts, while prefs is kept on purpose.
        game?.Dispose();
        game = new TestGame();
        // The store, clock and platform services are static, so they are set after the new host
        // exists and before the component that reads them is added.
        Preferences.Store = prefs;
        Clock.Override(() => ora, TimeZoneInfo.Utc);
        opener = new FakeUrlOpener();
        PlatformServices.UrlOpener = opener;
        PlatformServices.Settings = new PlatformSettings
        {
            StorePageUrl = "https://store.example.org/details/quillmates",
            FeedbackMail = "feedback@example.org",
        };
        var finestra = new SceneObject("Finestra valutazione");
        // Starts hidden, so an active window later proves that ChiediValutazione opened it.
        finestra.SetActive(false);
        var valuta = new SceneObject("Valuta app").AddComponent<ValutaApp>();
        valuta.finestraValutazione = finestra;
        // Runs before the first frame, so a test can add objects that take part in this same
        // launch.
        imposta?.Invoke(valuta);
        game.Frame();
        return valuta;
    }

    void Precedenti(int accensioni, DateTime primo)
    {
        prefs.SetInt(ValutaApp.CHIAVE_ACCENSIONI, accensioni);
        // Ticks are far too large for an int preference, so the date is kept as text, in the
        // invariant culture so that it reads back the same under any locale.
        prefs.SetString(ValutaApp.CHIAVE_DATA_PRIMO_ACCESSO, primo.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The launch being made counts too, so 14 stored launches give the fifteenth. Five days are
    /// 120 hours: 119 is too early, 120 is due, and 1/3600 of an hour less, one second, is again
    /// too early. With 13 stored, this is the fourteenth launch and even 30 days do not help.
    /// </summary>
    [Theory]
    [InlineData(14, 4 * 24 + 23, false)]
    [InlineData(14, 5 * 24, true)]
    [InlineData(13, 30 * 24, false)]
    [InlineData(14, 5 * 24 - 1.0 / 3600, false)]
    public void Due_from_the_fifteenth_launch_once_five_days_have_passed(int giaContate, double oreDopo, bool dovuto)
    {
        Precedenti(giaContate, PrimoAccesso);

        var valuta = Avvia(PrimoAccesso.AddHours(oreDopo));

        Assert.Equal(giaContate + 1, valuta.Accensioni);
        Assert.Equal(dovuto, valuta.shouldShow);
        Assert.Equal(dovuto, valuta.ChiediValutazione());
        Assert.Equal(dovuto, valuta.finestraValutazione!.ActiveSelf);
    }

    [Fact]
    public void The_first_launch_stores_one_launch_and_its_ticks_and_saves()
    {
        var valuta = Avvia(PrimoAccesso);

        Assert.Equal(1, prefs.GetInt(ValutaApp.CHIAVE_ACCENSIONI));
        Assert.Equal(PrimoAccesso.Ticks.ToString(CultureInfo.InvariantCulture), prefs.GetString(ValutaApp.CHIAVE_DATA_PRIMO_ACCESSO));
        Assert.Equal(PrimoAccesso.Ticks, valuta.DataPrimoAccesso);
        // The count and the date are written together under a single save.
        Assert.Equal(1, prefs.SaveCount);
        Assert.False(valuta.shouldShow);
    }

    [Theory]
    [InlineData("not a number")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void A_damaged_first_launch_value_counts_as_absent(string danneggiato)
    {
        // Thirty launches and forty days would be enough for the prompt, so only the unreadable
        // date can hold it back. The 23-digit value is numeric but overflows a long.
        prefs.SetInt(ValutaApp.CHIAVE_ACCENSIONI, 30);
        prefs.SetString(ValutaApp.CHIAVE_DATA_PRIMO_ACCESSO, danneggiato);
        var ora = PrimoAccesso.AddDays(40);

        var valuta = Avvia(ora);

        // The current time takes the place of the damaged date, so zero days have passed and the
        // five-day wait starts over.
        Assert.Equal(ora.Ticks, valuta.DataPrimoAccesso);
        Assert.Equal(ora.Ticks.ToString(CultureInfo.InvariantCulture), prefs.GetString(ValutaApp.CHIAVE_DATA_PRIMO_ACCESSO));
        Assert.False(valuta.shouldShow);
        Assert.Empty(game!.Problems);
    }

    [Fact]
    public void Later_hides_the_panel_for_this_run_only()
    {
        Precedenti(20, PrimoAccesso);
        var valuta = Avvia(PrimoAccesso.AddDays(6));
        Assert.True(valuta.ChiediValutazione());

        valuta.ValutaDopo();
        game!.Frame();

        Assert.False(valuta.ChiediValutazione());
        Assert.False(valuta.finestraValutazione!.ActiveSelf);
        Assert.False(valuta.finestraValutazione.IsDestroyed);
        // Postponing leaves no mark in the store, which is why the next launch can ask again.
        Assert.False(prefs.HasKey(ValutaApp.CHIAVE_PROMPT_MOSTRATO));

        valuta = Avvia(PrimoAccesso.AddDays(7));
        Assert.True(valuta.ChiediValutazione());
    }

    [Fact]
    public void No_answers_for_good_and_nothing_is_counted_afterwards()
    {
        Precedenti(20, PrimoAccesso);
        var valuta = Avvia(PrimoAccesso.AddDays(6));
        valuta.ChiediValutazione();
        // Kept in a local so that its destruction can still be checked after the answer.
        var finestra = valuta.finestraValutazione!;

        valuta.ValutaNo();
        game!.Frame();

        Assert.True(finestra.IsDestroyed);
        Assert.Equal(1, prefs.GetInt(ValutaApp.CHIAVE_PROMPT_MOSTRATO));
        Assert.Empty(opener.Asked);

        valuta = Avvia(PrimoAccesso.AddDays(8));
        // The first run raised 20 to 21. After a final answer the next run leaves the stored count
        // alone and its own counter stays at 0.
        Assert.Equal(21, prefs.GetInt(ValutaApp.CHIAVE_ACCENSIONI));
        Assert.Equal(0, valuta.Accensioni);
        Assert.False(valuta.ChiediValutazione());
    }

    [Fact]
    public void The_mail_joins_address_subject_and_empty_body_as_they_are()
    {
        Precedenti(20, PrimoAccesso);
        var valuta = Avvia(PrimoAccesso.AddDays(6));

        valuta.SpedisciMail();

        // The spaces and the apostrophe go out unescaped, so this compares the literal string and
        // would break if encoding were added.
        Assert.Equal(["mailto:feedback@example.org?subject=What I don't like&body="], opener.Asked);
        Assert.Single(opener.Opened);
        Assert.Equal(1, prefs.GetInt(ValutaApp.CHIAVE_PROMPT_MOSTRATO));
    }

    [Fact]
    public void Yes_opens_the_store_page_at_once_and_answers_for_good()
    {
        var valuta = Avvia(PrimoAccesso);

        // Works on the very first launch: the answer does not depend on the prompt being due or
        // shown.
        valuta.ValutaYes();

        Assert.Equal(["https://store.example.org/details/quillmates"], opener.Asked);
        Assert.True(prefs.HasKey(ValutaApp.CHIAVE_PROMPT_MOSTRATO));
        // Removes the mark of a final answer, the key that stops later launches from asking.
        valuta.CancellaSalvataggio();
        Assert.False(prefs.HasKey(ValutaApp.CHIAVE_PROMPT_MOSTRATO));
    }

    [Fact]
    public void A_second_instance_does_not_count_the_launch_again()
    {
        // The second component is added before the launch's first frame, so both live in the same
        // run, yet the stored count must rise by one.
        Avvia(PrimoAccesso, _ => new SceneObject("Altra").AddComponent<ValutaApp>());

        Assert.Equal(1, prefs.GetInt(ValutaApp.CHIAVE_ACCENSIONI));
    }
}
