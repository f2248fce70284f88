using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The rack of one table mode: it places the shared cue ball and black ball on their spots and makes
/// the coloured balls from their templates, each on a spot of its own, fixed kinds first.
/// </summary>
public class BilliardLayout : Component
{
    public Billiard? _billiardWhite;
    public Billiard? _billiardBlack;
    public Transform? _billiardsContainer;
    public List<BilliardLayoutPosition> _layoutPositions = new();
    public Billiard? _billiardRed;
    public Billiard? _billiardBlue;
    public Billiard? _billiardGreen;
    public Billiard? _billiardYellow;
    public int _numberOfRedBilliards;
    public int _numberOfBlueBilliards;
    public int _numberOfGreenBilliards;
    public int _numberOfYellowBilliards;

    public List<Billiard> Billiards { get; private set; } = new();

    public void ConfigureBilliardsInLayout()
    {
        Billiards = new List<Billiard>();
        Place(_billiardWhite!, BilliardType.WHITE);
        Place(_billiardBlack!, BilliardType.BLACK);
        MakeCopies(_billiardRed, BilliardType.RED, _numberOfRedBilliards);
        MakeCopies(_billiardBlue, BilliardType.BLUE, _numberOfBlueBilliards);
        MakeCopies(_billiardGreen, BilliardType.GREEN, _numberOfGreenBilliards);
        MakeCopies(_billiardYellow, BilliardType.YELLOW, _numberOfYellowBilliards);
    }

    public void CreateLayout() => ConfigureBilliardsInLayout();

    public void ShowTemplates(bool visible)
    {
        foreach (var template in new[] { _billiardRed, _billiardBlue, _billiardGreen, _billiardYellow })
            if (template) template!.SceneObject.SetActive(visible);
    }

    void MakeCopies(Billiard? template, BilliardType kind, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = Instantiate(template!.SceneObject, _billiardsContainer, false);
            copy.SetActive(true);
            Place(copy.GetComponent<Billiard>()!, kind);
        }
    }

    void Place(Billiard ball, BilliardType kind)
    {
        ball.position = GetLayoutPosition(kind, out var spot);
        _layoutPositions.Remove(spot!);
        Billiards.Add(ball);
    }

    /// <summary>The first spot fixed for the kind, else a free spot drawn at random; the caller takes the spot out.</summary>
    public System.Numerics.Vector3 GetLayoutPosition(BilliardType billiardType, out BilliardLayoutPosition? positionFound)
    {
        positionFound = _layoutPositions.Find(p => p.fixedBilliard == billiardType);
        if (positionFound is null)
        {
            var free = _layoutPositions.FindAll(p => p.fixedBilliard == BilliardType.NONE);
            positionFound = TovaskFramework.RandomElemento(free);
        }
        if (positionFound is null) throw new InvalidOperationException($"The rack has no spot left for a {billiardType} ball");
        return positionFound.position;
    }
}
