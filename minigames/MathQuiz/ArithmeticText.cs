namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// A tiny evaluator for the statements' sides: whole numbers joined by +, -, * and /, blanks anywhere,
/// products and quotients before sums and differences, integer division.
/// </summary>
public static class ArithmeticText
{
    /// <exception cref="FormatException">The text is not such an expression.</exception>
    public static int Evaluate(string text)
    {
        int at = 0;
        int total = Term(text, ref at);
        while (Next(text, ref at) is char sign && sign is '+' or '-')
        {
            at++;
            int term = Term(text, ref at);
            total = sign == '+' ? total + term : total - term;
        }
        if (Next(text, ref at) is char stray) throw new FormatException($"Unexpected '{stray}' in \"{text}\"");
        return total;
    }

    static int Term(string text, ref int at)
    {
        int value = Number(text, ref at);
        while (Next(text, ref at) is char sign && sign is '*' or '/')
        {
            at++;
            int factor = Number(text, ref at);
            if (sign == '/' && factor == 0) throw new FormatException($"Division by zero in \"{text}\"");
            value = sign == '*' ? value * factor : value / factor;
        }
        return value;
    }

    static int Number(string text, ref int at)
    {
        Next(text, ref at);
        int start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at])) at++;
        if (at == start) throw new FormatException($"A number expected at {start} in \"{text}\"");
        return int.Parse(text.AsSpan(start, at - start));
    }

    /// <returns>The next character after blanks, or null at the end.</returns>
    static char? Next(string text, ref int at)
    {
        while (at < text.Length && text[at] == ' ') at++;
        return at < text.Length ? text[at] : null;
    }
}
