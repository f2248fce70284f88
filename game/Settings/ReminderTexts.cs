using Velmora.Tovask;

namespace Velmora.Quillmates.Main;

/// <summary>The reminders' bodies, one text asset per delay; each asset's name carries its hours.</summary>
public static class ReminderTexts
{
    public const string Folder = "Texts/Notifications/";

    static readonly (int Hours, string English, string Italian)[] reminders =
    [
        (24, "Fancy a rematch? Gather round the screen for a quick round!",
            "Voglia di rivincita? Radunatevi davanti allo schermo per una partita veloce!"),
        (72, "Twenty-four little games are waiting for you and your friends.",
            "Ventiquattro piccoli giochi aspettano te e i tuoi amici."),
        (168, "It has been a week! Who will take the crown this time?",
            "È passata una settimana! Chi vincerà la corona questa volta?"),
    ];

    /// <summary>The assets in scheduling order, registered on first use in each run.</summary>
    public static StringaTradotta?[] Load()
    {
        var assets = new StringaTradotta?[reminders.Length];
        for (int i = 0; i < reminders.Length; i++)
        {
            var (hours, english, italian) = reminders[i];
            string name = NotificationsView.NAME_PREFIX + hours;
            assets[i] = SettingsTexts.Registered(Folder + name, name, english, italian);
        }
        return assets;
    }
}
