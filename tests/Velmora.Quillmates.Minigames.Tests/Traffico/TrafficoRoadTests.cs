using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Traffico;
using Tipo = Velmora.Quillmates.Traffico.OstacoloTraffico.TipoOstacoloTraffico;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoRoadTests
{
    [Theory]
    [InlineData(0f, Tipo.Macchina)]
    [InlineData(0.329f, Tipo.Macchina)]
    [InlineData(0.33f, Tipo.Autobus)]
    [InlineData(0.5f, Tipo.Autobus)]
    [InlineData(0.66f, Tipo.Autobus)]
    [InlineData(0.661f, Tipo.Camion)]
    [InlineData(1f, Tipo.Camion)]
    public void A_draw_picks_the_kind_with_both_thresholds_giving_a_bus(float value, Tipo expected)
        => Assert.Equal(expected, OstacoloTraffico.TipoPerValore(value));

    /// <summary>
    /// The road scrolls from the start, countdown included, and jumps back past its threshold; a vehicle
    /// stands still until its delay has passed, shows only its kind's body, and once past its threshold goes
    /// back to the traffic's start in its own lane.
    /// </summary>
    [Fact]
    public void The_road_and_the_traffic_scroll_wrap_and_wait_their_delays()
    {
        using var strada = new Strada();
        var level = strada.StartMatch(2);
        var vehicle = level.ostacoli[0];
        var lane = vehicle.Transform.Position.Y;
        float roadX = level.strada!.Position.X;
        strada.Run(vehicle.delay - 0.2f);
        Assert.False(vehicle.attivo);
        Assert.Equal(level.posizioneCorsiaSinistra!.Position.X, vehicle.Transform.Position.X);
        Assert.NotEqual(roadX, level.strada.Position.X);
        Assert.InRange(level.strada.Position.X, -level.sogliaResetStrada, level.sogliaResetStrada);

        strada.Run(0.4f);
        Assert.True(vehicle.attivo);
        SceneObject?[] bodies = [vehicle.oggettoAutobus, vehicle.oggettoMacchina, vehicle.oggettoCamion];
        Assert.Equal([(int)vehicle.tipoOstacolo], bodies.Select((b, i) => (b, i)).Where(x => x.b!.ActiveSelf).Select(x => x.i));

        vehicle.Transform.Position = new Vector3(level.sogliaResetOstacoli - 0.01f, lane, 0f);
        strada.Run(0.1f);
        Assert.InRange(vehicle.Transform.Position.X, level.posizioneCorsiaSinistra.Position.X, level.posizioneCorsiaSinistra.Position.X + 1f);
        Assert.Equal(lane, vehicle.Transform.Position.Y);
    }
}
