using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>Labels that show a translation: from a shared text, or from their own English and Italian.</summary>
internal static class UiTranslations
{
    /// <summary>The label shows <paramref name="text"/> in the player's language; none keeps the text it has.</summary>
    public static Traduzione_UI Shared(Text label, StringaTradotta? text)
    {
        var translation = label.SceneObject.AddComponent<Traduzione_UI>();
        translation.assetTraduzione = text;
        if (text) label.Content = text!.GetStringaTradotta() ?? label.Content;
        return translation;
    }

    /// <summary>The label carries its own texts, English first as the fall-back, and is written in English now.</summary>
    public static Traduzione_UI Own(Text label, string english, string italian)
    {
        label.Content = english;
        var translation = label.SceneObject.AddComponent<Traduzione_UI>();
        translation.usaStringaGlobale = false;
        translation.listaTraduzioni.listaElementi = List(english, italian);
        return translation;
    }

    /// <summary>A shared text made of these two translations.</summary>
    public static StringaTradotta Text(string english, string italian) => new() { listaTraduzioni = List(english, italian) };

    static Traduzione[] List(string english, string italian) =>
        [new(SystemLanguage.English) { testo = english }, new(SystemLanguage.Italian) { testo = italian }];
}
