namespace Velmora.Quillmates.Duell;

/// <summary>An item a blade only strikes.</summary>
public interface IUncuttableItem
{
    void HitByBlade();
}
