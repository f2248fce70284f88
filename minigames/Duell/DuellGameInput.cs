/*
 * Holds the seats' buttons and passes the controller's on and off requests to them. The controller
 * first attaches each sabre's action, then switches input for the whole table or for one seat.
 * Buttons left unset are skipped, so a table may have fewer of them.
 */
using Velmora.Tovask;

namespace Velmora.Quillmates.Duell;

/// <summary>The six seat buttons; a team's two buttons go on and off together.</summary>
public class DuellGameInput : Engine.Component
{
    public Bottone? _buttonRed;
    public Bottone? _buttonRed2;
    public Bottone? _buttonBlue;
    public Bottone? _buttonBlue2;
    public Bottone? _buttonYellow;
    public Bottone? _buttonGreen;

    public void SetInputActive(bool active)
    {
        foreach (var button in (Bottone?[])[_buttonRed, _buttonRed2, _buttonBlue, _buttonBlue2, _buttonYellow, _buttonGreen])
            SetBottoneActive(button, active);
    }

    /// <summary>
    /// Either member of a red or blue team switches both buttons, so one swing locks the partner
    /// out as well. Other values of Player change nothing.
    /// </summary>
    public void SetInputActiveForPlayer(Player player, bool active)
    {
        switch (player)
        {
            case Player.RED or Player.RED2:
                SetBottoneActive(_buttonRed, active);
                SetBottoneActive(_buttonRed2, active);
                break;
            case Player.BLUE or Player.BLUE2:
                SetBottoneActive(_buttonBlue, active);
                SetBottoneActive(_buttonBlue2, active);
                break;
            case Player.GREEN:
                SetBottoneActive(_buttonGreen, active);
                break;
            case Player.YELLOW:
                SetBottoneActive(_buttonYellow, active);
                break;
        }
    }

    public void ConfigureButtonPressForPlayer(Player player, Action onPressed)
    {
        // Here the second red and blue seats keep their own buttons, unlike the switching above,
        // because each button drives its own sabre.
        var button = player switch
        {
            Player.RED => _buttonRed,
            Player.BLUE => _buttonBlue,
            Player.GREEN => _buttonGreen,
            Player.YELLOW => _buttonYellow,
            Player.RED2 => _buttonRed2,
            Player.BLUE2 => _buttonBlue2,
            _ => null,
        };
        button?.callback.onPress.AddRuntimeListener(onPressed);
    }

    static void SetBottoneActive(Bottone? button, bool active)
    {
        if (!button) return;
        if (active) button!.Attiva();
        else button!.Disattiva();
    }
}
