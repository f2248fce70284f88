using Velmora.Quillmates;

namespace Velmora.Desktop;

/// <summary>The seats people play now, in seat order; the computer's seat is never among them.</summary>
internal interface ISeatRoster
{
    IReadOnlyList<Player> PeopleSeats();
}

/// <summary>The seats of the match in progress; none between matches.</summary>
internal sealed class MatchRoster : ISeatRoster
{
    public IReadOnlyList<Player> PeopleSeats()
    {
        if (GameView.instance is not { } view || view.game == null) return [];
        return view.GetPlayersPlaying().Where(seat => !view.IsPlayerBot(seat)).ToArray();
    }
}
