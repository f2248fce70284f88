namespace Velmora.Shared;

/// <summary>
/// An authoring aid: a view that can fill its references from its own children. Scene builders may call it;
/// nothing calls it while the game runs.
/// </summary>
public interface IReferencesUpdater
{
    void UpdateReferences();
}
