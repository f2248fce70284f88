using Velmora.Engine;

namespace Velmora.Quillmates.Minigames;

/// <summary>
/// One built mini-game: it registers its object template under its record's id. The catalogue finds every
/// implementation in this assembly; a record without one stays out of the release list.
/// </summary>
public interface IMiniGame
{
    /// <summary>The id of its record in <see cref="MiniGameRecords"/>.</summary>
    string Id { get; }

    /// <summary>Registers the template (<c>Assets.Register(Id, ...)</c>) that builds the game's object tree.</summary>
    void RegisterTemplate();

    /// <summary>The banner icon; none gives the record's painted badge.</summary>
    Sprite? PaintIcon() => null;
}
