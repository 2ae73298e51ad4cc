/*
 * Reads a formula by recursive descent and returns one number. Evaluate strips the blanks and
 * calls Comparison, which goes through Sum and Product to Factor, so the deeper a method is, the
 * tighter its signs bind. Factor climbs back to Comparison through Arguments for brackets and
 * function calls. The reading methods share the cursor _at and leave it just after what they took;
 * leftover text or a result that is not finite raises a ContentException.
 */
namespace Quiltara.Content;

/// <summary>Evaluates the arithmetic that any number in a drawing may be: <c>(w/2-8)</c>, <c>50%</c>, <c>10*sin(t*360)</c>.</summary>
internal sealed class Expression(string text, Scope scope, double whole)
{
    private int _at;

    /// <summary>
    /// Past the end this gives '\0', which is no letter, digit or operator, so the loops stop there
    /// without checking the length.
    /// </summary>
    private char Next => _at < text.Length ? text[_at] : '\0';

    /// <summary>The value of <paramref name="text"/>, where 100% is <paramref name="whole"/>.</summary>
    public static float Evaluate(string text, Scope scope, float whole = 1)
    {
        // A whole number skips the parser; the whole plays no part in it, since only a % sign uses
        // that.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int plain))
            return plain;
        var expression = new Expression(text.Replace(" ", ""), scope, whole);
        double value = expression.Comparison();
        if (expression.Next != '\0' || !double.IsFinite(value))
            throw expression.Malformed();
        // Rounding lets animation frames that look the same share their pixels; adding zero loses the sign of -0.
        return (float)Math.Round(value, 3) + 0f;
    }

    private double Comparison()
    {
        double left = Sum();
        // Longer signs are tried before their own beginnings, or <= would be taken as < and leave
        // a stray =. One comparison is read at most, so a<b<c ends as malformed.
        bool? truth =
            Take("<=") ? left <= Sum()
            : Take(">=") ? left >= Sum()
            : Take("<") ? left < Sum()
            : Take(">") ? left > Sum()
            : Take("==") ? left == Sum()
            : Take("!=") ? left != Sum()
            : null;
        return truth is { } holds ? (holds ? 1 : 0) : left;
    }

    private double Sum()
    {
        // The loop works from left to right: 10-4-3 is 3, not 9.
        double value = Product();
        while (Next is '+' or '-')
            value += text[_at++] == '+' ? Product() : -Product();
        return value;
    }

    private double Product()
    {
        double value = Factor();
        while (Next is '*' or '/')
            value = text[_at++] == '*' ? value * Factor() : value / Factor();
        return value;
    }

    private double Factor()
    {
        if (Take("-"))
            return -Factor();
        if (Take("("))
            return Arguments() is [var inner] ? inner : throw Malformed();
        if (char.IsLetter(Next))
        {
            string name = Run(char.IsLetterOrDigit);
            return Take("(") ? Call(name, Arguments()) : Variable(name);
        }
        // A percent sign may follow only written digits: with a whole of 200, 2*50% is 2*100 =
        // 200, but (50)% is malformed.
        string digits = Run(character => char.IsDigit(character) || character == '.');
        double number = digits.Length > 0 ? SourceText.Number(digits) : throw Malformed();
        return Take("%") ? number * whole / 100 : number;
    }

    /// <summary>
    /// The variable's text is evaluated as a unit, so with n as 1+2, n*2 is 6. Taking the name out
    /// of the inner scope makes a variable that mentions itself fail as unknown instead of
    /// recursing forever.
    /// </summary>
    private double Variable(string name) =>
        scope.Find(name) is { } value
            ? Evaluate(value, scope.Without(name), (float)whole)
            : throw new ContentException($"'{name}' is not a number or a variable, in '{text}'");

    private List<double> Arguments()
    {
        List<double> values = [Comparison()];
        while (Take(","))
            values.Add(Comparison());
        return Take(")") ? values : throw Malformed();
    }

    /// <summary>
    /// Angles are in degrees. The result of mod takes the sign of y: mod(-1,5) is -1-5*(-1) = 4.
    /// The same seed gives rand the same number again.
    /// </summary>
    private static double Call(string function, List<double> arguments) =>
        (function, arguments) switch
        {
            ("sin", [var degrees]) => double.SinPi(degrees / 180),
            ("cos", [var degrees]) => double.CosPi(degrees / 180),
            ("abs", [var x]) => Math.Abs(x),
            ("floor", [var x]) => Math.Floor(x),
            ("mod", [var x, var y]) => x - y * Math.Floor(x / y),
            ("min", _) => arguments.Min(),
            ("max", _) => arguments.Max(),
            ("rand", [var seed]) => new Random((int)(seed * 7919) ^ 0x5F3759).NextDouble(),
            _ => throw new ContentException(
                $"no function {function} of {arguments.Count} (sin cos abs floor mod min max rand)"
            ),
        };

    private bool Take(string symbol)
    {
        bool found = text.AsSpan(_at).StartsWith(symbol);
        _at += found ? symbol.Length : 0;
        return found;
    }

    private string Run(Func<char, bool> belongs)
    {
        int start = _at;
        while (belongs(Next))
            _at++;
        return text[start.._at];
    }

    private ContentException Malformed() => new($"'{text}' is not a number");
}
