using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Traffico;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

/// <summary>
/// Traffic dodge on the shared match stage. Seats hold their joysticks as the desktop's direction keys do.
/// Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Strada : MatchStage<ControllerTraffico>
{
    public Strada(int seed = 11)
        : base(new TrafficoGame(), seed)
    {
    }

    public MacchininaTraffico Car(Player seat) => Level.macchinine.Single(c => c.giocatore.ToPlayer() == seat);

    public ControllerTraffico StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(TrafficoGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerTraffico StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction)
    {
        var joystick = Car(seat).joystick!;
        joystick.SetDaComandi(direction, direction != Vector2.Zero);
    }

    /// <summary>Stops all traffic where it stands, so a test decides what touches what.</summary>
    public void ClearTraffic()
    {
        foreach (var vehicle in Level.ostacoli)
        {
            vehicle.StopAllRoutines();
            vehicle.attivo = false;
            vehicle.Transform.Position = new Vector3(-30f, vehicle.Transform.Position.Y, 0f);
        }
    }

    /// <summary>
    /// Puts a bus on the car, runs the steps that report the contact, takes the bus away and puts the car
    /// back still where it was, so the push does not carry it into the river.
    /// </summary>
    public OstacoloTraffico Ram(MacchininaTraffico car, int vehicleIndex = 0)
    {
        var vehicle = Level.ostacoli[vehicleIndex];
        var where = car.myRigid!.Position;
        vehicle.Inizializza(OstacoloTraffico.TipoOstacoloTraffico.Autobus);
        vehicle.Transform.Position = car.Transform.Position;
        Game.Frame();
        Game.Frame();
        vehicle.Transform.Position = new Vector3(-30f, vehicle.Transform.Position.Y, 0f);
        car.myRigid.Position = where;
        car.myRigid.Velocity = Vector2.Zero;
        Game.Frame();
        return vehicle;
    }
}
