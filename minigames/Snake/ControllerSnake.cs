/*
 * Sets up a snake match and keeps its clock sound going. Awake sizes the camera; AvviaLivello then
 * maps seats to snakes and buttons, switches off the seats nobody plays and holds the snakes
 * still; Inizializza places them and sets them moving. That order matters, because Inizializza
 * reads the maps and the playing list that AvviaLivello fills. snakesPlaying keeps the match's
 * whole line-up, while snakesAlive holds those still in the current round and is what decides how
 * a round ends.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// The snakes' level controller: it sets the view for the number of players, shows the playing seats'
/// snakes and buttons, places and starts the snakes when the countdown ends, and runs the rounds: at every
/// death all snakes freeze while the dead ones fade, then the last one alive scores, or the round is replayed.
/// </summary>
public partial class ControllerSnake : ControllerLivello
{
    public AudioClip? suonoTempo;
    /// <summary>Range of seconds between the computer's decisions, by difficulty.</summary>
    public Vector2 sogliaAzioneEasy;
    public Vector2 sogliaAzioneMedium;
    public Vector2 sogliaAzioneHard;
    /// <summary>How far beyond an edge a snake goes before it comes back at the opposite one.</summary>
    public float larghezzaTeletrasporto = 1f;
    public Transform? limiteDestro;
    public Transform? limiteSinistro;
    public Transform? limiteAlto;
    public Transform? limiteBasso;
    public Snake? serpentRed;
    public Snake? serpentBlue;
    public Snake? serpentGreen;
    public Snake? serpentYellow;
    public Snake? serpentRed2;
    public Snake? serpentBlue2;
    public Transform? serpentRedStart;
    public Transform? serpentBlueStart;
    public Transform? serpentGreenStart;
    public Transform? serpentYellowStart;
    public Transform? serpentRed2Start;
    public Transform? serpentBlue2Start;
    public Camera? gameCamera;
    public float cameraSizeFor2Players;
    public float cameraSizeFor3Players;
    public float cameraSizeFor4Players;
    public Bottone? joystickRed;
    public Bottone? joystickBlue;
    public Bottone? joystickGreen;
    public Bottone? joystickYellow;
    public Bottone? joystickRed2;
    public Bottone? joystickBlue2;

    [NotAuthored] public Dictionary<Player, Snake> playersSnakes = new();
    [NotAuthored] public Dictionary<Player, Bottone> playersJoysticks = new();
    [NotAuthored] public List<Snake> snakesPlaying = new();
    [NotAuthored] public List<Snake> snakesAlive = new();
    [NotAuthored] public Queue<Snake> snakesRemoveQueue = new();
    [NotAuthored] public float timerSuono;
    [NotAuthored] public bool tic;
    [NotAuthored] public bool startedRemoval;

    const float TickSeconds = 1f;
    const float TocPitch = 0.9f;
    const float VictoryDelay = 1.5f;

    /// <summary>
    /// The snake, button and start arrays built inside the methods follow this order, since they
    /// are matched to seats by index; a change here must be repeated in each of them.
    /// </summary>
    static readonly Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    protected override void Awake() => ConfigureCameraSize();

    public void ConfigureCameraSize()
    {
        if (!gameCamera || GameView.instance is not { } host) return;
        // Other counts, such as a one-player match, keep the size the camera already has.
        switch (host.playersCount)
        {
            case 2: gameCamera!.OrthographicSize = cameraSizeFor2Players; break;
            case 3: gameCamera!.OrthographicSize = cameraSizeFor3Players; break;
            case 4: gameCamera!.OrthographicSize = cameraSizeFor4Players; break;
        }
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        ConfigurePlayers();
    }

    public void ConfigurePlayers()
    {
        Snake?[] snakes = [serpentRed, serpentBlue, serpentGreen, serpentYellow, serpentRed2, serpentBlue2];
        Bottone?[] buttons = [joystickRed, joystickBlue, joystickGreen, joystickYellow, joystickRed2, joystickBlue2];
        for (int i = 0; i < seats.Length; i++)
        {
            if (snakes[i]) playersSnakes[seats[i]] = snakes[i]!;
            if (buttons[i]) playersJoysticks[seats[i]] = buttons[i]!;
        }
        foreach (var seat in seats) ConfigurePlayerIsPlaying(seat);
        // Runs after the seat loop, which may have switched the blue button on; in a one-player
        // match this switches it off again.
        ConfigureCPU();
        foreach (var snake in snakesPlaying) snake.StopMoving();
    }

    /// <summary>
    /// Switches the snake's parent object, so whatever else sits under it appears or vanishes with
    /// the head. Call it once per seat: a second call would list the snake twice and run its turn
    /// handler twice per press. A snake without a button is still listed as playing.
    /// </summary>
    public void ConfigurePlayerIsPlaying(Player player)
    {
        bool playing = GameView.instance!.IsPlayerPlaying(player);
        playersSnakes.TryGetValue(player, out var snake);
        playersJoysticks.TryGetValue(player, out var button);
        snake?.Transform.Parent?.SceneObject.SetActive(playing);
        button?.SceneObject.SetActive(playing);
        if (!playing || snake is null) return;
        snakesPlaying.Add(snake);
        if (button is null) return;
        // Press and release share one handler that flips the turning sense, so holding the button
        // keeps one sense and letting go brings back the other.
        button.callback.onPress.AddRuntimeListener(snake.ChangeDirectionOnButtonInteraction);
        button.callback.onRelease.AddRuntimeListener(snake.ChangeDirectionOnButtonInteraction);
    }

    public void ConfigureCPU()
    {
        CPU = GameView.instance!.playersCount == 1;
        if (CPU && joystickBlue) joystickBlue!.SceneObject.SetActive(false);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        Transform?[] starts = [serpentRedStart, serpentBlueStart, serpentGreenStart, serpentYellowStart, serpentRed2Start, serpentBlue2Start];
        // Placing comes before moving, because SetInitialPosition also records the spot as the
        // snake's initial position. Seats that are not playing are placed too, but not started.
        for (int i = 0; i < seats.Length; i++)
            if (playersSnakes.TryGetValue(seats[i], out var snake) && starts[i])
                snake.SetInitialPosition(starts[i]!.Position);
        foreach (var snake in snakesPlaying)
        {
            snake.BeginMoving();
            snake.CompariPrimiPezzi();
            snakesAlive.Add(snake);
        }
    }

    /// <summary>The clock ticks from the start of the level, the countdown included, alternating two pitches.</summary>
    protected override void FixedUpdate()
    {
        timerSuono += Time.FixedDeltaTime;
        if (timerSuono <= TickSeconds) return;
        tic = !tic;
        suonoTempo?.Play(tic ? 1f : TocPitch, 0f, 1f, 0, false, true);
        // The excess over a second is dropped, not carried over, so each tick falls on the first
        // physics step past one second.
        timerSuono = 0f;
    }
}
