using System.Collections;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// A card's move stepped by hand, one step a frame, by the pile that runs it; stopping it ends it
/// before its next step without its callback.
/// </summary>
public sealed class CardMove
{
    readonly IEnumerator steps;

    public CardMove(IEnumerator steps) => this.steps = steps;

    public bool Running { get; private set; } = true;

    public void Stop() => Running = false;

    /// <returns>Whether it still runs after this step.</returns>
    public bool Step()
    {
        if (Running && !steps.MoveNext()) Running = false;
        return Running;
    }

    /// <summary>Steps every move once a frame, in list order, until none runs; the first step is at once.</summary>
    public static IEnumerator StepAll(List<CardMove> moves)
    {
        while (true)
        {
            bool any = false;
            for (int i = 0; i < moves.Count; i++)
                if (moves[i].Step()) any = true;
            if (!any) yield break;
            yield return null;
        }
    }
}
