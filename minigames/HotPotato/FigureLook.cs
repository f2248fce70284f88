using Velmora.Engine;

namespace Velmora.Quillmates.HotPotato;

/// <summary>A figure's painted parts and its seat's button, so a team match can hand a figure to another seat.</summary>
public class FigureLook : Component
{
    /// <summary>The ring on the grass under the figure; it does not turn with it.</summary>
    public SpriteRenderer? spot;
    public SpriteRenderer? body;
    public SpriteRenderer? armsUp;
    public SpriteRenderer? armsDown;
    public Image? buttonImage;
    public GameButtonView? buttonView;

    /// <summary>Dresses the figure in <paramref name="colour"/> and gives its button to <paramref name="buttonSeat"/>.</summary>
    public void Wear(Player colour, Player buttonSeat)
    {
        if (spot) spot!.Sprite = HotPotatoArt.Spot(colour);
        if (body) body!.Sprite = HotPotatoArt.Body(colour);
        if (armsUp) armsUp!.Sprite = HotPotatoArt.ArmsUp(colour);
        if (armsDown) armsDown!.Sprite = HotPotatoArt.ArmsDown(colour);
        if (buttonImage) buttonImage!.Sprite = HotPotatoArt.Button(colour);
        if (buttonView) buttonView!.player = buttonSeat;
    }
}
