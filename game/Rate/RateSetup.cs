using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.PopupParts;

namespace Velmora.Quillmates;

/// <summary>
/// The rate prompt as the "Main" scene places it: a card with a coloured header and a heart, the
/// question, five star buttons (each lit star a child of its slot) and Later.
/// </summary>
public static class RateSetup
{
    public const string ObjectName = "RateApp";

    /// <summary>Later is the prompt's way out, so the back key, which looks for this name, presses it.</summary>
    public const string LaterButtonName = "CloseButton";

    const float CardWidth = 1040f;
    const float CardHeight = 720f;
    const float HeaderHeight = 210f;
    const float StarsY = -45f;
    const float StarSize = 160f;
    const float StarSpacing = 180f;

    /// <summary>The popup, switched off, over the whole of <paramref name="parent"/>.</summary>
    public static RateAppPopupView BuildPopup(Component parent)
    {
        var popup = PopupRoot<RateAppPopupView>(ObjectName, parent, out var wrapper);
        popup.starAppearAnimationCurve = CurvaAnimazione.BackOut();

        var card = Picture("Card", wrapper, PopupArt.Card(), 0f, 0f, CardWidth, CardHeight);
        var header = Picture("Header", card, PopupArt.Header(), 0f, CardHeight / 2f - PopupArt.CardTopInset - HeaderHeight / 2f,
            CardWidth - 2f * PopupArt.CardInset, HeaderHeight, RateArt.Band);
        Picture("Heart", header, RateArt.Heart(), -CardWidth / 2f + 130f, 6f, 150f, 150f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        Translated("Title", header, "Having fun?", "Ti stai divertendo?", 40f, 6f, 760f, 90f, 64, Color.white, FontStyle.Bold)
            .SceneObject.AddComponent<Shadow>();
        Translated("Question", card, "How many stars would you give us?", "Quante stelle ci daresti?", 0f, 90f, 900f, 60f, 36, PopupArt.Muted);

        popup.stars = new SceneObject[RateAppPopupView.STARS_COUNT];
        for (int number = 1; number <= RateAppPopupView.STARS_COUNT; number++)
            popup.stars[number - 1] = Star(popup, card, number);

        Picture("LaterLip", card, PopupArt.PillLip(), 0f, -242f, 352f, 118f, RateArt.Later * new Color(0.72f, 0.72f, 0.72f, 1f));
        var later = Pressable(LaterButtonName, card, PopupArt.Pill(), 0f, -232f, 340f, 110f, RateArt.Later);
        later.OnClick.AddPersistentListener(popup, static p => p.LaterPressed());
        Translated("Label", later, "Later", "Più tardi", 0f, 2f, 300f, 80f, 46, Color.white, FontStyle.Bold).SceneObject.AddComponent<Shadow>();
        return popup;
    }

    static SceneObject Star(RateAppPopupView popup, Image card, int number)
    {
        float x = (number - 3) * StarSpacing;
        var slot = Pressable("Star" + number, card, RateArt.EmptyStar(), x, StarsY, StarSize, StarSize);
        slot.OnClick.AddPersistentListener(popup, static (p, n) => p.StarPressed(n), number);
        Picture("Star" + number + "_Full", slot, RateArt.LitStar(), 0f, 0f, StarSize, StarSize);
        return slot.SceneObject;
    }
}
