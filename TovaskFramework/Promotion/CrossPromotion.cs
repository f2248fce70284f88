using Velmora.Engine;
using Velmora.Shared.Utilities;

namespace Velmora.Tovask;

/// <summary>
/// Promotes one of the maker's other games after enough launches: the game at position k of the list may show
/// from launch k × <see cref="accensioniNecessarie"/> on, each game once for good.
/// </summary>
public sealed class CrossPromotion : Component
{
    public int accensioniNecessarie = 15;

    public GiocoMoreGames[] listaGiochi = [];

    public SceneObject? interfaccia;

    public VideoStreaming? video;

    public Scritta? scrittaNomeGioco;

    /// <summary>The game being promoted (shown read-only).</summary>
    public GiocoMoreGames? giocoDaPubblicizzare;

    public void MostraAppCrossPromotion(int accensioniGiaFatte)
    {
        var gioco = Scegli(accensioniGiaFatte);
        if (gioco is null) return;
        if (interfaccia) interfaccia!.Appari();
        if (scrittaNomeGioco is not null) scrittaNomeGioco.text = gioco.titoloGioco;
        if (video)
        {
            video!.ApplicaThumbnail(gioco.thumbnail);
            if (video.videoPlayer) video.videoPlayer!.Clip = gioco.videoClip;
        }
        Preferences.SetInt(gioco.chiavePreferenze, 1);
        giocoDaPubblicizzare = gioco;
    }

    public void BottoneGuardaAppPremuto()
    {
        if (giocoDaPubblicizzare)
            ApplicationUtil.OpenURL(TovaskFramework.IsAndroid() ? giocoDaPubblicizzare!.linkAndroid : giocoDaPubblicizzare!.linkIOS);
        Nascondi();
    }

    public void BottoneNonMiInteressaPremuto() => Nascondi();

    /// <summary>The first game of the list that is due, not yet promoted, not installed and suits the device.</summary>
    private GiocoMoreGames? Scegli(int accensioniGiaFatte)
    {
        for (int i = 0; i < listaGiochi.Length; i++)
        {
            var gioco = listaGiochi[i];
            if (!gioco) continue;
            // A game without a key could never be remembered as promoted, so it would show every time.
            if (string.IsNullOrEmpty(gioco.chiavePreferenze)) continue;
            if (Preferences.HasKey(gioco.chiavePreferenze)) continue;
            if ((long)accensioniGiaFatte < (long)(i + 1) * accensioniNecessarie) continue;
            if (TovaskFramework.ControllaSeAppInstallata(gioco.bundleId, false)) continue;
            if (!gioco.ControllaSeRequisitiOK()) continue;
            return gioco;
        }
        return null;
    }

    private void Nascondi()
    {
        if (interfaccia) interfaccia!.Scompari(true);
    }
}
