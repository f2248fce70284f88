/*
 * Builds the players-count popup: a card with the question and one pressable tile per entry of
 * HomeTexts.PlayersCounts. Pressing a tile passes its count to the view.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The players-count popup: a card with a coloured tile per count (1, 2, 3, 4 and 2 vs 2).</summary>
internal static class HomePopupSetup
{
    const float TileWidth = 250f, TileHeight = 308f, TileGap = 34f;

    public static HomePopupView Build(Transform popups)
    {
        var view = PopupLook.Place<HomePopupView>("Home", popups, out var wrapper);
        var card = UiParts.Dress(UiBoxes.Anchored("Card", wrapper.Transform, new Vector2(0.5f, 0.43f), 1520f, 600f), HomeArt.Card()).RectTransform;
        var question = HomeUi.Label("Question", card.Transform, "", 0, 480, 1520, 90, 64, HomeArt.Ink);
        UiTranslations.Shared(question, HomeTexts.WhoIsPlaying());

        var counts = HomeTexts.PlayersCounts;
        // Centres the row: five tiles and four gaps take 1250 + 136 = 1386 of 1520, so the first
        // tile starts at 67.
        float left = (1520f - counts.Length * TileWidth - (counts.Length - 1) * TileGap) / 2f;
        for (int i = 0; i < counts.Length; i++)
        {
            // Each press handler needs its own copy; capturing i would make them all read the
            // index left after the loop, which is out of range.
            int count = counts[i];
            var tile = HomeUi.Image("Players " + count, card.Transform, HomeArt.CountTile(count), left + i * (TileWidth + TileGap), 110, TileWidth, TileHeight);
            HomeUi.Label("Count", tile.Transform, HomeTexts.TileCaption(count), 0, 150, TileWidth, 150, count == 22 ? 70 : 128, Color.white, shadow: HomeArt.Shade);
            HomeUi.Press(tile, () => view.PlayersButtonPressed(count));
        }
        return view;
    }
}
