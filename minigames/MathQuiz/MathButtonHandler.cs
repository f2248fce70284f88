/*
 * Gathers the active answer buttons and the check marks, then opens or closes them as one. Start
 * closes the buttons, AddActiveButtonsToList fills both lists, and only after that do the
 * interaction switches and GetEveryPlayerExceptOne have anything to work on. SetInteraction treats
 * the same index in both lists as one seat.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>The seats' answer buttons and their check marks, opened and closed together, paired by index.</summary>
public sealed class MathButtonHandler : Component
{
    public MathQuizController? mathGameController;
    public Transform? buttonParent;
    public Transform? playersObject;
    public SceneObject? botCheckmark;
    public List<SceneObject> checkMarksList = new();
    public List<SceneObject> allButtonsActive = new();

    // Closed while the first statement arrives; its opening routine opens them.
    protected override void Start()
    {
        foreach (var child in buttonParent!.Children)
            child.SceneObject.GetComponent<Bottone>()?.Disattiva(true);
    }

    /// <summary>
    /// Appends without clearing, so a second call would list the seats twice.
    /// </summary>
    public void AddActiveButtonsToList()
    {
        foreach (var child in buttonParent!.Children)
            if (child.SceneObject.ActiveSelf) allButtonsActive.Add(child.SceneObject);
        foreach (var seat in playersObject!.Children)
            if (seat.ChildCount > 0) checkMarksList.Add(seat.GetChild(0).SceneObject);
        // Against the computer the first mark is dropped before the marks are switched on, which
        // moves the others down one index.
        if (mathGameController!.CPU)
        {
            if (checkMarksList.Count > 0) checkMarksList.RemoveAt(0);
            if (botCheckmark) Destroy(botCheckmark);
        }
        foreach (var mark in checkMarksList) mark.SetActive(true);
    }

    public void ActivateButtonInteraction() => SetInteraction(true);

    public void DisableButtonInteraction() => SetInteraction(false);

    void SetInteraction(bool open)
    {
        for (int i = 0; i < allButtonsActive.Count; i++)
        {
            var button = allButtonsActive[i].GetComponent<Bottone>();
            if (button)
            {
                if (open) button!.Attiva();
                else button!.Disattiva();
            }
            // Covers fewer marks than buttons, and a mark that has been destroyed.
            if (i < checkMarksList.Count && checkMarksList[i]) checkMarksList[i].SetActive(open);
        }
    }

    /// <summary>
    /// Buttons without a GiocatoreIdentifier are passed over; a player who is not listed leaves the
    /// result whole.
    /// </summary>
    public List<Giocatore> GetEveryPlayerExceptOne(Giocatore player)
    {
        var seats = new List<Giocatore>(allButtonsActive.Count);
        foreach (var button in allButtonsActive)
            if (button.GetComponent<GiocatoreIdentifier>() is { } id) seats.Add(id.giocatore);
        seats.Remove(player);
        return seats;
    }
}
