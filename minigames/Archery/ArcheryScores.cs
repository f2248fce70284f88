using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Archery;

/// <summary>Each seat's score in its colour beside its bow, on the side away from its quiver; the top seats' read upright from the far edge.</summary>
public static class ArcheryScores
{
    const float BadgeSize = 130f;
    /// <summary>Canvas units from the bow's centre to the badge, and from the edge.</summary>
    const float DaArco = 260f;
    const float DalBordo = 90f;
    const int FontSize = 72;
    const int SortingOrder = 5;

    public static void Build(Transform parent)
    {
        var obj = ArcheryTemplateParts.Child("Scores", parent);
        obj.AddComponent<Canvas>().SortingOrder = SortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1920f, 1080f);
        foreach (var seat in Enum.GetValues<Player>()) Badge(obj.Transform, seat);
    }

    static void Badge(Transform canvas, Player seat)
    {
        var giocatore = (Giocatore)(int)seat;
        bool basso = ArcoArchery.IsInBasso(giocatore);
        var bow = ArcheryStations.Posizione(giocatore) * 100f;
        var rect = ArcheryTemplateParts.Child("Score " + seat, canvas).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, basso ? 0f : 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(BadgeSize);
        // The bow's own left, where its quiver is not: a top station is turned half a turn.
        float x = bow.X + (basso ? -DaArco : DaArco);
        rect.AnchoredPosition = new Vector2(x, basso ? DalBordo : -DalBordo);
        if (!basso) rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        var badge = rect.SceneObject.AddComponent<Image>();
        badge.Sprite = ArcheryArt.Badge();
        badge.Type = ImageType.Sliced;
        badge.Color = seat.GetColor();
        badge.RaycastTarget = false;

        var valueObj = ArcheryTemplateParts.Child("Value", rect.Transform);
        var valueRect = valueObj.AddComponent<RectTransform>();
        valueRect.AnchorMin = Vector2.Zero;
        valueRect.AnchorMax = Vector2.One;
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueObj.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = FontSize;
        value.FontStyle = FontStyle.Bold;
        value.Alignment = TextAnchor.MiddleCenter;
        value.Color = Color.white;
        value.RaycastTarget = false;
        var shadow = valueObj.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }
}
