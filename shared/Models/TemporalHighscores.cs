using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Best scores of one game and level: one per local calendar day over the last 30 days (index 0 is the
/// day of <see cref="dateOfLastDailyScore"/>, index 1 the day before), and the best of all time.
/// Records are made once per run and kept by storage id.
/// </summary>
public sealed class TemporalHighscores : ModelBase
{
    public const string DAILY_SCORES_PREF = "dailyScores";
    public const string ALL_TIME_HIGHSCORE_PREF = "allTimeHighscore";
    public const string DATE_OF_LAST_DAILY_SCORE_AT_PREF = "dateOfLastDailyScore";

    /// <summary>Days kept in <see cref="dailyScores"/>.</summary>
    public const int MaxDays = 30;

    const char Separator = ',';

    static readonly HostLocal<Dictionary<string, TemporalHighscores>> loaded = new(static () => new());

    static Dictionary<string, TemporalHighscores> records => loaded.Value;

    TemporalHighscores(string gameId, int level) : base(GetStorageId(gameId, level))
    {
        this.gameId = gameId;
        this.level = level;
    }

    /// <summary>Every record made in this run, by storage id.</summary>
    public static IReadOnlyDictionary<string, TemporalHighscores> temporalHighscoresByStorageId => records;

    public string gameId { get; }

    /// <summary>0 when the game has no levels.</summary>
    public int level { get; }

    public List<int> dailyScores { get; private set; } = new();

    public int allTimeHighscore { get; private set; }

    /// <summary>Local midnight of the day that index 0 of <see cref="dailyScores"/> belongs to.</summary>
    public DateTime dateOfLastDailyScore { get; private set; }

    public static string GetStorageId(string gameId, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}", gameId, level);

    public static TemporalHighscores FindOrInitialize(string gameId) => FindOrInitialize(gameId, 0);

    public static TemporalHighscores FindOrInitialize(string gameId, int level)
    {
        ArgumentNullException.ThrowIfNull(gameId);
        string id = GetStorageId(gameId, level);
        if (records.TryGetValue(id, out var found))
            return found;
        var record = new TemporalHighscores(gameId, level);
        record.Load();
        records.Add(id, record);
        return record;
    }

    /// <summary>Keeps the score as today's and as the all-time best when it beats them; saves only on a change.</summary>
    public void TrackScore(int score)
    {
        Normalize();
        bool bestChanged = false;
        if (score > allTimeHighscore)
        {
            allTimeHighscore = score;
            bestChanged = true;
        }
        if (dailyScores.Count == 0)
        {
            dailyScores.Add(score);
            Save();
        }
        else if (score > dailyScores[0])
        {
            dailyScores[0] = score;
            Save();
        }
        else if (bestChanged)
        {
            Save();
        }
    }

    public int GetToday() => GetLastDays(1);

    public int GetWeek() => GetLastDays(7);

    public int GetMonth() => GetLastDays(MaxDays);

    /// <summary>The best of today and the <paramref name="days"/> − 1 days before it; 0 when none scored.</summary>
    public int GetLastDays(int days)
    {
        Normalize();
        int count = Math.Min(days, dailyScores.Count);
        int best = 0;
        for (int i = 0; i < count; i++)
            best = Math.Max(best, dailyScores[i]);
        return best;
    }

    public int GetAllTime() => allTimeHighscore;

    public override void Load()
    {
        base.Load();
        allTimeHighscore = GetPrefInt(ALL_TIME_HIGHSCORE_PREF, allTimeHighscore);
        dailyScores = ParseScores(GetPrefString(DAILY_SCORES_PREF, string.Empty));
        dateOfLastDailyScore = GetPrefDateTime(DATE_OF_LAST_DAILY_SCORE_AT_PREF, DateTime.MinValue);
    }

    public override void Save()
    {
        SetPrefInt(ALL_TIME_HIGHSCORE_PREF, allTimeHighscore);
        SetPrefString(DAILY_SCORES_PREF, JoinScores(dailyScores));
        SetPrefDateTime(DATE_OF_LAST_DAILY_SCORE_AT_PREF, dateOfLastDailyScore);
        base.Save();
    }

    /// <summary>Shifts the list so that index 0 is today. Does not save.</summary>
    void Normalize()
    {
        var today = Clock.Today;
        int days = (today - dateOfLastDailyScore.Date).Days;
        if (days > MaxDays)
        {
            dailyScores.Clear();
        }
        else if (days > 0)
        {
            dailyScores.InsertRange(0, Enumerable.Repeat(0, days));
        }
        else if (days < 0)
        {
            // A clock set back: the entries of days after today belong to no day we can show.
            dailyScores.RemoveRange(0, Math.Min(-days, dailyScores.Count));
        }
        if (dailyScores.Count > MaxDays)
            dailyScores.RemoveRange(MaxDays, dailyScores.Count - MaxDays);
        dateOfLastDailyScore = today;
    }

    static List<int> ParseScores(string text)
    {
        var scores = new List<int>();
        if (text.Length == 0)
            return scores;
        try
        {
            foreach (string piece in text.Split(Separator))
                scores.Add(int.Parse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
            return scores;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Exception(failure);
            return new List<int>();
        }
    }

    static string JoinScores(List<int> scores) =>
        string.Join(Separator, scores.Select(score => score.ToString(CultureInfo.InvariantCulture)));

}
