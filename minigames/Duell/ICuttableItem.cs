namespace Velmora.Quillmates.Duell;

/// <summary>An item a blade cuts in two; the side is the one the blade comes from.</summary>
public interface ICuttableItem
{
    void CutByBladeFromLeftDirection();

    void CutByBladeFromRightDirection();
}
