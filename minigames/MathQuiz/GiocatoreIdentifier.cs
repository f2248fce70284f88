using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>Names the seat of the answer button it sits on.</summary>
public sealed class GiocatoreIdentifier : Component
{
    public Giocatore giocatore;
}
