using Velmora.Platform;

namespace Velmora.Tovask;

public sealed partial class ValutaApp
{
    /// <summary>The feedback mail the prompt opens.</summary>
    [Serializable]
    public sealed class ParametriMail
    {
        /// <summary>The maker's feedback address, a setting.</summary>
        public string mail = PlatformServices.Settings.FeedbackMail;

        public string oggetto = "What I don't like";

        public string messaggio = "";

        /// <summary>The mailto address, its parts joined as they are, without escaping.</summary>
        public string Indirizzo => "mailto:" + mail + "?subject=" + oggetto + "&body=" + messaggio;
    }
}
