using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// The table's places a seat's keys step their finger to, kept where the cards are each frame: the stock
/// while it holds cards, the waste's top card, each foundation, each tableau pile's face-up cards (a
/// covered one at the strip it shows, so a press there takes it and what lies on it) or the empty pile.
/// Each place is a touch target that reads no touches itself; spare ones are switched off.
/// </summary>
public class StepPlaces : Component
{
    /// <summary>Every card face up in the tableau, the seven piles, four foundations, stock and waste.</summary>
    public const int Capacity = 52 + 7 + 4 + 2;

    public List<Touchable> places = new();
    /// <summary>World units from a covered card's centre up to the middle of the strip it shows.</summary>
    public float coveredLift;
    int used;

    public static StepPlaces Build(SceneObject root, Camera camera)
    {
        var holder = new SceneObject("Step Places");
        holder.Transform.SetParent(root.Transform, false);
        var steps = holder.AddComponent<StepPlaces>();
        for (int i = 0; i < Capacity; i++)
        {
            var obj = new SceneObject("Place " + i);
            obj.Transform.SetParent(holder.Transform, false);
            obj.Layer = Layers.IgnoreRaycast;
            var place = obj.AddComponent<Touchable>();
            place.telecamera = camera;
            place.layerMask = 0;
            place.permettiSoloTocchiVirtuali = true;
            place.Enabled = false;
            steps.places.Add(place);
        }
        return steps;
    }

    protected override void LateUpdate()
    {
        var controller = SolitaireController.instance;
        used = 0;
        if (controller && controller!.canTap) Gather(controller);
        for (int i = used; i < places.Count; i++)
            if (places[i].Enabled) places[i].Enabled = false;
    }

    void Gather(SolitaireController controller)
    {
        if (controller.bigPile is { } stock && stock)
        {
            if (stock.Count > 0) Put(stock.Transform.Position);
            if (stock.cards is { } drawn && !stock.window.IsEmpty && stock.window.Y < drawn.Count && controller.GetCard(drawn[stock.window.Y]) is { } top)
                Put(top.Transform.Position);
        }
        foreach (var pile in controller.targetPiles) Put(pile.Transform.Position);
        foreach (var pile in controller.gamePiles)
        {
            if (pile.Count == 0)
            {
                Put(pile.Transform.Position);
                continue;
            }
            var cards = pile.cards!;
            for (int i = 0; i < cards.Count; i++)
            {
                if (controller.GetCard(cards[i]) is not { isRevealed: true } card) continue;
                var at = card.Transform.Position;
                Put(i == cards.Count - 1 ? at : at + new Vector3(0f, coveredLift, 0f));
            }
        }
    }

    void Put(Vector3 at)
    {
        if (used >= places.Count) return;
        var place = places[used++];
        place.Transform.Position = at;
        if (!place.Enabled) place.Enabled = true;
    }

    /// <summary>Where the places are now, world units.</summary>
    public IEnumerable<Vector3> Points => places.Where(p => p.Enabled).Select(p => p.Transform.Position);
}
