/*
 * Lists the quiz among the games, registering its template under the very string it reports as Id
 * and supplying its icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>The arithmetic quiz in the game list.</summary>
public sealed class MathQuizGame : IMiniGame
{
    public const string GameId = "Games/MathQuiz";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, MathQuizTemplate.Build);

    public Sprite? PaintIcon() => MathQuizArt.Icon();
}
