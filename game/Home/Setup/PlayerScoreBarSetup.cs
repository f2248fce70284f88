/*
 * Builds the win bar as a row with one pill per Player value and registers each pill and its wins
 * label in the bar's maps under that seat, so the bar can reach them later.
 */
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The win bar: a pill in each seat's colour with its series wins, packed to the right.</summary>
internal static class PlayerScoreBarSetup
{
    const float PillWidth = 200f, PillHeight = 110f;

    public static PlayerScoreBar Build(Transform parent, float x, float y, float width, float height)
    {
        var row = UiBoxes.Corner("Win bar", parent, x, y, width, height);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = TextAnchor.MiddleRight;
        // The pills keep their own size and are only positioned by the layout, which is why they
        // are created at 0, 0. Four of them need 4 × 200 + 3 × 16 = 848 of the row's width.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        var bar = row.SceneObject.AddComponent<PlayerScoreBar>();
        foreach (var seat in Enum.GetValues<Player>())
        {
            var pill = HomeUi.Image(seat.ToString(), row.Transform, HomeArt.ScorePill(), 0, 0, PillWidth, PillHeight, seat.GetColor());
            HomeUi.Image("Crown", pill.Transform, HomeArt.Crown(), 22, 22, 72, 60).PreserveAspect = true;
            bar._playerObjects[seat] = pill.SceneObject;
            bar._playerScoreTexts[seat] = HomeUi.Label("Wins", pill.Transform, "0", 88, 10, 100, 90, 60, Color.white, shadow: HomeArt.Shade);
        }
        return bar;
    }
}
