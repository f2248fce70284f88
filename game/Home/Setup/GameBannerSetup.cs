/*
 * Builds one row of the game list from a game record: the plate carries the layout height, the
 * GameBannerButton and the press handler, and the art and labels are its children. A null record
 * still gives a complete row, with neutral art and empty texts, which GameBannerButton.Initialize
 * then hides.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>One game's banner: a plate in the game's colour with its icon, translated title and description, and a play badge.</summary>
internal static class GameBannerSetup
{
    public const float Width = 1440f, Height = 232f;

    public static GameBannerButton Build(Transform content, GameInfo? info)
    {
        var plate = HomeUi.Image("Banner " + (info?.id ?? "none"), content, HomeArt.Plate(), 0, 0, Width, Height, info?.gameColor ?? Color.white);
        var element = plate.SceneObject.AddComponent<LayoutElement>();
        element.PreferredHeight = Height;
        var banner = plate.SceneObject.AddComponent<GameBannerButton>();
        // GameBannerButton.Awake reads this field once to decide validity, so it must be set
        // before Awake runs; a later change leaves the verdict as it was.
        banner.gameInfo = info;
        HomeUi.Press(plate, banner.Pressed);

        // The icon shares the well's centre: 28 + 188 / 2 = 50 + 144 / 2 = 122 across, 22 + 94 =
        // 44 + 72 = 116 up, half of Height.
        HomeUi.Image("Icon well", plate.Transform, HomeArt.IconWell(), 28, 22, 188, 188);
        var icon = HomeUi.Image("Icon", plate.Transform, info?.gameIcon ?? HomeArt.IconPlaceholder(), 50, 44, 144, 144);
        icon.PreserveAspect = true;

        // The id stands in as text when the record has no title asset.
        var title = HomeUi.Label("Title", plate.Transform, info?.id ?? "", 250, 118, 980, 84, 56, Color.white, TextAnchor.MiddleLeft, shadow: HomeArt.Shade);
        if (info?.title) UiTranslations.Shared(title, info!.title);
        var description = HomeUi.Label("Description", plate.Transform, "", 252, 28, 960, 92, 30, Color.white.WithAlpha(0.95f), TextAnchor.UpperLeft, bold: false, shadow: HomeArt.Shade);
        description.VerticalOverflow = VerticalWrapMode.Truncate;
        if (info?.description) UiTranslations.Shared(description, info!.description);

        HomeUi.Image("Play", plate.Transform, HomeArt.RoundButton("play", Color.white), 1262, 46, 140, 140);
        return banner;
    }
}
