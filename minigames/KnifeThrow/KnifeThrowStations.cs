using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The four knife stations: each with its screen corner, its three points, its seat and knife colour per
/// players count, and its corner's button bound to its throw. A seat keeps its corner in every count; the
/// stations out of play get seats that are not playing, so their buttons stay hidden.
/// </summary>
public static class KnifeThrowStations
{
    public enum Corner { BottomRight, BottomLeft, TopLeft, TopRight }

    public static Vector2 ViewportCorner(Corner corner) => corner switch
    {
        Corner.BottomRight => new Vector2(1f, 0f),
        Corner.BottomLeft => Vector2.Zero,
        Corner.TopLeft => new Vector2(0f, 1f),
        _ => Vector2.One,
    };

    /// <summary>The station's seat for two (or one), three, four players and the team match.</summary>
    public static (Giocatore Two, Giocatore Three, Giocatore Four, Giocatore Teams) SeatsOf(Corner corner) => corner switch
    {
        Corner.BottomRight => (Giocatore.ROSSO, Giocatore.ROSSO, Giocatore.ROSSO, Giocatore.ROSSO),
        Corner.TopLeft => (Giocatore.BLU, Giocatore.BLU, Giocatore.BLU, Giocatore.BLU),
        Corner.TopRight => (Giocatore.GREEN, Giocatore.GREEN, Giocatore.GREEN, Giocatore.BLUE2),
        _ => (Giocatore.YELLOW, Giocatore.YELLOW, Giocatore.YELLOW, Giocatore.RED2),
    };

    public static KnifeSettings Build(Transform parent, Corner corner, KnifeThrowControlsParts controls)
    {
        var obj = SceneParts.Child("Station " + corner, parent);
        var station = obj.AddComponent<KnifeSettings>();
        station.cornerVector = ViewportCorner(corner);
        station.cornerPosition = SceneParts.Child("Corner", obj.Transform).Transform;
        station.beginPosition = SceneParts.Child("Begin", obj.Transform).Transform;
        station.throwPosition = SceneParts.Child("Throw", obj.Transform).Transform;
        var seats = SeatsOf(corner);
        (station.player2Players, station.player3Players, station.player4Players, station.player2v2Players) = seats;
        station.color2Players = seats.Two.ToPlayer().GetColor();
        station.color3Players = seats.Three.ToPlayer().GetColor();
        station.color4Players = seats.Four.ToPlayer().GetColor();
        station.color2v2Players = seats.Teams.ToPlayer().GetColor();

        var button = controls.Buttons[corner];
        station.grayButtons = [button.Gray];
        station.buttonView = button.View;
        button.View.player = seats.Two.ToPlayer();
        // On the press, not the release: a throw is a matter of timing.
        button.Button.callback.onPress.AddPersistentListener(station, s => s.Throw());
        return station;
    }
}
