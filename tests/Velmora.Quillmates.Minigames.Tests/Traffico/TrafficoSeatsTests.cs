/*
 * Checks how a road match sets up its cars: the seats, colours, joysticks and start spots for each
 * player count, and the speed and bump force each car gets. Each test builds its own Strada,
 * starts a match through it and reads the level's cars. A person's car takes its force from the
 * player count, the computer's car from the difficulty, so the two are checked in separate tests.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Traffico;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoSeatsTests
{
    /// <summary>
    /// A row holds the player count, the seats in car order and the bump force of a car driven by a
    /// person. Count 1 still lists BLUE because the computer drives the second car. Count 22 also
    /// keeps four cars, so it shares the force of count 4.
    /// </summary>
    public static TheoryData<int, Player[], float> Counts => new()
    {
        { 1, [Player.RED, Player.BLUE], TrafficoTemplate.CollisionForce2 },
        { 2, [Player.RED, Player.BLUE], TrafficoTemplate.CollisionForce2 },
        { 3, [Player.RED, Player.BLUE, Player.GREEN], TrafficoTemplate.CollisionForce3 },
        { 4, [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW], TrafficoTemplate.CollisionForce4 },
        { 22, [Player.RED, Player.BLUE, Player.BLUE2, Player.RED2], TrafficoTemplate.CollisionForce4 },
    };

    /// <summary>
    /// The cars kept, their seats, colours, joysticks and start spots, and the bump force of every car a
    /// person drives, for each player count; the team match seats its partners on the third and fourth car.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_count_keeps_its_cars_on_their_seats_spots_and_bump_force(int playersCount, Player[] seats, float force)
    {
        using var strada = new Strada();
        var level = strada.StartMatch(playersCount);
        strada.Game.Frame();

        Assert.Equal(seats, level.macchinine.Select(c => c.giocatore.ToPlayer()));
        // Counts the cars in the whole tree, not only those in the level's list, so a surplus car
        // left in the scene fails here.
        Assert.Equal(seats.Length, level.Transform.Root.SceneObject.GetComponentsInChildren<MacchininaTraffico>(true).Length);
        var spots = level.GetPositions();
        for (int i = 0; i < seats.Length; i++)
        {
            var car = level.macchinine[i];
            Assert.Equal(seats[i].GetColor(), car.colore);
            Assert.Equal(seats[i].GetColor(), car.meshMacchinina!.Color);
            Assert.Equal(seats[i], car.joystick!.SceneObject.GetComponent<GameJoystickView>()!.player);
            Assert.Equal(spots[i], new Vector2(car.Transform.Position.X, car.Transform.Position.Y));
            // Just the second car of a one-player match is the computer's; its force is skipped
            // here because it follows the difficulty.
            Assert.Equal(i == 1 && playersCount == 1, car.CPU);
            if (!car.CPU) Assert.Equal(force, car.potenzaRimbalzo);
        }
        Assert.Equal(seats.Length, spots.Length);
    }

    [Theory]
    [InlineData(Difficulty.Easy, TrafficoTemplate.EasySpeed, TrafficoTemplate.EasyCollisionForce)]
    [InlineData(Difficulty.Medium, TrafficoTemplate.MediumSpeed, TrafficoTemplate.MediumCollisionForce)]
    [InlineData(Difficulty.Hard, TrafficoTemplate.HardSpeed, TrafficoTemplate.HardCollisionForce)]
    public void The_computer_car_drives_and_bumps_by_the_difficulty(Difficulty difficulty, float speed, float force)
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(1, difficulty);
        var cpu = strada.Car(Player.BLUE);
        Assert.True(cpu.CPU);
        Assert.Equal((speed, force), (cpu.velocitaMovimento, cpu.potenzaRimbalzo));
        Assert.Equal((TrafficoTemplate.VelocitaMovimento, TrafficoTemplate.CollisionForce2), (strada.Car(Player.RED).velocitaMovimento, strada.Car(Player.RED).potenzaRimbalzo));
        // The computer's interval is its minimum scaled by the level's inverse difficulty; five
        // decimals absorb float rounding.
        Assert.Equal(cpu.frequenzaCPUMinima * level.difficoltaCalcolataInversa, cpu.frequenzaCPU, 5);
    }
}
