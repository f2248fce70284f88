using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The authored record of one mini-game: the template the match loads (also its level name in tracking),
/// whether the game list offers it, the players counts it supports and how its banner looks.
/// </summary>
public sealed class GameInfo : EngineObject
{
    /// <summary>Resource path of the mini-game's object template.</summary>
    public string id = "";

    public bool includeInRelease;

    public bool supports1;
    public bool supports2;
    public bool supports3;
    public bool supports4;
    public bool supports2vs2;

    public StringaTradotta? title;
    public StringaTradotta? description;
    public Sprite? gameIcon;
    public Color gameColor = Color.white;
}
