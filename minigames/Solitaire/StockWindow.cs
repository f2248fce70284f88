namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// Which cards the waste shows: cards[X] … cards[Y], Y on top; the stock holds the rest above Y.
/// (−1, −1) is nothing drawn. The waste shows at most three; a draw turns <c>drawn + 1</c> cards for
/// difficulty index <c>drawn</c> (0, 1, 2), fewer when the stock runs out.
/// </summary>
public readonly record struct StockWindow(int X, int Y)
{
    public static readonly StockWindow Empty = new(-1, -1);

    /// <summary>The waste shows nothing.</summary>
    public bool IsEmpty => Y < X || Y < 0;

    public int Shown => IsEmpty ? 0 : Y - X + 1;

    /// <summary>Everything is drawn: the next press recycles.</summary>
    public bool AllDrawn(int size) => Y == size - 1;

    /// <summary>A press on the stock with cards left in it.</summary>
    public StockWindow Draw(int size, int difficulty)
    {
        int x = X, y = Y;
        if (difficulty > 0)
        {
            y = Math.Min(y + difficulty + 1, size - 1);
            if (y - x > 2) x = Math.Max(y - 2, 0);
            x = Math.Max(x, 0);
            return new StockWindow(x, y);
        }
        if (y == -1) return new StockWindow(0, 0);
        if (y - x + 1 > 2) x = y - 1;
        return new StockWindow(x, y + 1);
    }

    /// <summary>The top card left the waste (its value is taken out at index Y).</summary>
    public StockWindow Grabbed() => this with { Y = Y - 1 };

    /// <summary>The card taken lies elsewhere now: one more shows from below.</summary>
    public StockWindow AfterRemoval() => X > 0 ? this with { X = X - 1 } : this;

    /// <summary>The taken card came back; its value goes back in at <see cref="ReturnIndex"/> of the new window.</summary>
    public StockWindow Returned()
    {
        int y = Y + 1, x = X;
        if (y - x > 2) x = Math.Max(y - 2, 0);
        return new StockWindow(x, y);
    }

    public static int ReturnIndex(StockWindow returned, int size) => Math.Min(returned.Y, size);

    /// <summary>The first of the values sliding out of view under the waste after a draw: max(X − d − 1, 0) up to X − 1.</summary>
    public int FirstLeaving(int difficulty) => Math.Max(X - difficulty - 1, 0);
}
