/*
 * Checks how ApriLinkUrl chooses and opens an address, and how IstanziaRisorsa makes and destroys
 * an object from a registered template. Both run inside a PromozioneGame, whose fake opener
 * records addresses, so the tests read Aperti instead of launching a browser. xUnit builds a new
 * instance of the class for every test case and disposes it afterwards, so no recorded address
 * carries over.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The link opener's choice of address, and the instantiator's make and throw away.</summary>
public sealed class LinkERisorsaTests : IDisposable
{
    readonly PromozioneGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "https://example.com/uno")]
    // The desktop is not Android, so the per-platform choice takes the other address.
    [InlineData(true, "https://example.com/altro")]
    public void ApriLink_opens_the_address_for_its_setting(bool diversifica, string atteso)
    {
        var link = game.Game.Create<ApriLinkUrl>();
        link.url = "https://example.com/uno";
        link.urlAndroid = "https://example.com/android";
        link.urlIOS = "https://example.com/altro";
        link.diversificaUrl = diversifica;

        link.ApriLink();

        Assert.Equal([atteso], game.Aperti);
    }

    [Fact]
    public void OpenUrl_goes_through_the_allow_list()
    {
        var link = game.Game.Create<ApriLinkUrl>();

        // The ftp address is refused without an exception; had it been let through, the list would
        // hold two entries.
        link.OpenUrl("ftp://example.com/file");
        link.OpenUrl("mailto:someone@example.com");

        Assert.Equal(["mailto:someone@example.com"], game.Aperti);
    }

    [Fact]
    public void Istanzia_makes_the_cross_promotion_panel_at_the_origin_and_Distruggi_throws_it_away()
    {
        Assets.Register(IstanziaRisorsa.PERCORSO_RISORSA, () =>
        {
            var modello = new SceneObject("CrossPromotion");
            modello.AddComponent<CrossPromotion>();
            // The template sits away from the origin, so the zero position asserted below has to
            // come from Istanzia.
            modello.Transform.Position = new Vector3(3f, 4f, 0f);
            return modello;
        });
        var istanzia = game.Game.Create<IstanziaRisorsa>();
        // No template is registered under this name, yet the panel is still made: the lookup goes
        // by PERCORSO_RISORSA.
        istanzia.nomeRisorsa = "AltraRisorsa";

        istanzia.Istanzia();

        var oggetto = istanzia.oggettoIstanziato;
        Assert.True(oggetto);
        Assert.Equal(Vector3.Zero, oggetto!.Transform.Position);
        Assert.NotNull(oggetto.GetComponent<CrossPromotion>());

        istanzia.Distruggi();
        // The destruction is complete after a frame. The local reference is still not null then,
        // so the last assertion relies on the engine object converting to false once destroyed.
        game.Game.Frame();

        Assert.Null(istanzia.oggettoIstanziato);
        Assert.False(oggetto);
    }

    [Fact]
    public void Without_its_template_Istanzia_warns_and_makes_nothing()
    {
        var istanzia = game.Game.Create<IstanziaRisorsa>();

        istanzia.Istanzia();
        istanzia.Distruggi();

        Assert.Null(istanzia.oggettoIstanziato);
        Assert.Contains(game.Game.Logs, l => l.Text.StartsWith("ISTANZIA RISORSA: ") && l.Severity == LogSeverity.Warning);
    }
}
