/*
 * Prepares a match and opens its rounds. AvviaLivello maps seats to tops and joysticks, hands
 * every mapped top the tuning for the player count, then opens the first round. The seats in
 * playersPlaying are settled there once, while playersAlive is refilled from them at each
 * StartTurn and shrinks as tops fall out.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.SpinTops;

/// <summary>
/// The spinning tops' level controller, on the object that carries the arena's trigger volume: it seats
/// the tops for the player count, tunes them, and runs the rounds until a seat reaches the winning score.
/// </summary>
public partial class ControllerSpinTop : ControllerLivello, ITriggerHandler
{
    public SpinTop? spinTopRed;
    public SpinTop? spinTopBlue;
    public SpinTop? spinTopGreen;
    public SpinTop? spinTopYellow;
    public SpinTop? spinTopRed2;
    public SpinTop? spinTopBlue2;
    public SpinTopConfig spinTopConfigDefault = new();
    public SpinTopConfig spinTopConfigFor3Players = new();
    public SpinTopConfig spinTopConfigFor4Players = new();
    public JoystickMobile? joystickRed;
    public JoystickMobile? joystickBlue;
    public JoystickMobile? joystickGreen;
    public JoystickMobile? joystickYellow;
    public JoystickMobile? joystickRed2;
    public JoystickMobile? joystickBlue2;
    public AudioClip[] suoniClang = [];
    public SceneObject? flash;
    /// <summary>
    /// Holds every seat with a top assigned, playing or not; a seat without one has no entry, hence
    /// the TryGetValue lookups.
    /// </summary>
    [NotAuthored] public Dictionary<Player, SpinTop> playersSpinTop = new();
    [NotAuthored] public Dictionary<Player, JoystickMobile> playersJoystick = new();
    [NotAuthored] public List<Player> playersPlaying = new();
    [NotAuthored] public List<Player> playersAlive = new();
    [NotAuthored] public SpinTop? lastSpinTopAlive;
    /// <summary>
    /// Meaningful only once a round has been decided; StartTurn leaves the previous winner here.
    /// </summary>
    [NotAuthored] public Player lastPlayerAlive;
    /// <summary>
    /// True from the moment a round is decided until the next StartTurn, so a round scores once.
    /// </summary>
    [NotAuthored] public bool completedTurn;

    /// <summary>The six seats in the order the tops, joysticks and scores are set up.</summary>
    public static readonly Player[] Seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    /// <summary>The config the start step applied.</summary>
    [NotAuthored] public SpinTopConfig? configAttiva;

    /// <summary>
    /// The order matters: the tuning goes to the tops ConfigurePlayers has mapped, and StartTurn
    /// copies the seats it found playing.
    /// </summary>
    public override void AvviaLivello()
    {
        base.AvviaLivello();
        ConfigurePlayers();
        ConfigureSpinTops();
        StartTurn();
    }

    public void ConfigurePlayers()
    {
        // Both arrays must follow the order of Seats, because the loop below pairs them by index.
        SpinTop?[] tops = [spinTopRed, spinTopBlue, spinTopGreen, spinTopYellow, spinTopRed2, spinTopBlue2];
        JoystickMobile?[] joysticks = [joystickRed, joystickBlue, joystickGreen, joystickYellow, joystickRed2, joystickBlue2];
        playersSpinTop.Clear();
        playersJoystick.Clear();
        playersPlaying.Clear();
        for (int i = 0; i < Seats.Length; i++)
        {
            if (tops[i]) playersSpinTop[Seats[i]] = tops[i]!;
            if (joysticks[i]) playersJoystick[Seats[i]] = joysticks[i]!;
        }
        var host = GameView.instance;
        foreach (var seat in Seats)
        {
            // Without a host no seat counts as playing, and all mapped tops and joysticks are
            // switched off.
            bool plays = host is not null && host.IsPlayerPlaying(seat);
            if (plays) playersPlaying.Add(seat);
            if (playersSpinTop.TryGetValue(seat, out var top)) top.SceneObject.SetActive(plays);
            if (playersJoystick.TryGetValue(seat, out var joystick)) joystick.SceneObject.SetActive(plays);
        }
        // Must follow the loop, which would otherwise switch the computer's joystick back on.
        if (spinTopBlue) spinTopBlue!.CPU = CPU;
        if (CPU && joystickBlue) joystickBlue!.SceneObject.SetActive(false);
    }

    public void ConfigureSpinTops()
    {
        int count = GameView.instance?.playersCount ?? 2;
        // Only exactly 3 or 4 players get their own tuning; any other count, such as 2 or 6, takes
        // the default.
        ApplySpinTopConfiguration(count == 4 ? spinTopConfigFor4Players : count == 3 ? spinTopConfigFor3Players : spinTopConfigDefault);
    }

    public void ApplySpinTopConfiguration(SpinTopConfig config)
    {
        configAttiva = config;
        foreach (var top in playersSpinTop.Values) top.SetSpinTopConfig(config);
    }

    /// <summary>
    /// Moves no top: later rounds rely on ResetSpinTops for that.
    /// </summary>
    public void StartTurn()
    {
        completedTurn = false;
        lastSpinTopAlive = null;
        playersAlive.Clear();
        foreach (var seat in playersPlaying)
        {
            playersAlive.Add(seat);
            if (playersJoystick.TryGetValue(seat, out var joystick)) joystick.SetJoystickActive(true);
        }
    }
}
