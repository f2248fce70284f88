using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The settings popup's labels, as text assets registered on first use in each run.</summary>
public static class SettingsTexts
{
    public const string Folder = "Texts/Settings/";

    public static StringaTradotta Title => Load("Title", "Settings", "Impostazioni");

    public static StringaTradotta Volume => Load("Volume", "Volume", "Volume");

    public static StringaTradotta Resolution => Load("Resolution", "Resolution", "Risoluzione");

    public static StringaTradotta FrameRate => Load("FrameRate", "Frame rate", "Fotogrammi");

    public static StringaTradotta PersonalisedAds => Load("PersonalisedAds", "Personalised ads", "Annunci personalizzati");

    static StringaTradotta Load(string name, string english, string italian) => Registered(Folder + name, name, english, italian);

    /// <summary>A text asset named <paramref name="name"/> with an English entry (the fall-back) and an Italian one.</summary>
    public static StringaTradotta Create(string name, string english, string italian) => new()
    {
        Name = name,
        listaTraduzioni =
        [
            new Traduzione(SystemLanguage.English) { testo = english },
            new Traduzione(SystemLanguage.Italian) { testo = italian },
        ],
    };

    /// <summary>The text asset at <paramref name="path"/>, registered as <see cref="Create"/> makes it when the run has none there.</summary>
    internal static StringaTradotta Registered(string path, string name, string english, string italian)
    {
        if (!GameHost.Current.AssetStore.IsRegistered(path))
            Assets.Register(path, () => Create(name, english, italian));
        return Assets.Load<StringaTradotta>(path)!;
    }
}
