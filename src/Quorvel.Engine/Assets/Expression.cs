/*
 * Reads and computes an expression in one pass, without a syntax tree. Evaluate starts at
 * Conditional, which calls Binary through the ranks of s_operatorsByRank down to Primary, with
 * Indexed following dots and brackets. They share _position, which moves forward and is not reset,
 * so an instance serves one evaluation. Since values are computed while reading, both sides of
 * "||" and both branches of "?" are evaluated, and a fault in the unused one still throws.
 */
using System.Globalization;

namespace Quorvel.Engine.Assets;

/// <summary>The arithmetic that content may use: numbers, parameters, comparisons, <c>a ? b : c</c> and a few functions.</summary>
internal sealed class Expression(string text, DataNode at, Func<string, DataNode?> lookUp)
{
    /// <summary>
    /// Loosest binding comes first. Within a rank "&lt;=" must stand before "&lt;", because Take
    /// accepts a prefix and would leave the "=" behind.
    /// </summary>
    private static readonly string[][] s_operatorsByRank = [["||"], ["&&"], ["==", "!="], ["<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];
    private int _position;

    /// <summary>
    /// An empty list is false, but a map is true even without entries, as its Items hold the map
    /// itself.
    /// </summary>
    public static bool IsTrue(DataNode value) => value is DataScalar ? value.Text is not ("" or "0" or "false") : value.Items.Count > 0;

    public DataNode Evaluate()
    {
        var value = Conditional();
        return Peek() == '\0' ? value : throw Fault($"unexpected '{Peek()}'");
    }

    private DataNode Conditional()
    {
        var condition = Binary(0);
        if (!Take("?"))
        {
            return condition;
        }

        var whenTrue = Conditional();
        Expect(":");
        var whenFalse = Conditional();
        return IsTrue(condition) ? whenTrue : whenFalse;
    }

    private DataNode Binary(int rank)
    {
        if (rank == s_operatorsByRank.Length)
        {
            // Signs recurse at the same rank, so "--2" works, and they apply after Indexed: "-a.b"
            // negates the field.
            return Take("-") ? Scalar(-Number(Binary(rank))) : Take("!") ? Scalar(!IsTrue(Binary(rank))) : Indexed(Primary());
        }

        var left = Binary(rank + 1);
        // The loop groups from the left: "7 - 2 - 1" becomes 5, then 4.
        while (Array.Find(s_operatorsByRank[rank], Take) is { } symbol)
        {
            left = Apply(symbol, left, Binary(rank + 1));
        }

        return left;
    }

    /// <summary>
    /// Equality compares text, so a parameter written "1.0" differs from the literal 1, which
    /// Scalar writes as "1". A symbol added to the table without a case here would be taken as a
    /// remainder.
    /// </summary>
    private DataScalar Apply(string symbol, DataNode a, DataNode b) => symbol switch
    {
        "||" => Scalar(IsTrue(a) || IsTrue(b)),
        "&&" => Scalar(IsTrue(a) && IsTrue(b)),
        "==" => Scalar(a.Text == b.Text),
        "!=" => Scalar(a.Text != b.Text),
        "<=" => Scalar(Number(a) <= Number(b)),
        ">=" => Scalar(Number(a) >= Number(b)),
        "<" => Scalar(Number(a) < Number(b)),
        ">" => Scalar(Number(a) > Number(b)),
        "+" => Scalar(Number(a) + Number(b)),
        "-" => Scalar(Number(a) - Number(b)),
        "*" => Scalar(Number(a) * Number(b)),
        "/" => Scalar(Number(a) / Number(b)),
        _ => Scalar(Number(a) % Number(b)),
    };

    private DataNode Indexed(DataNode value)
    {
        if (Take("."))
        {
            var field = Word();
            return Indexed(value.Map[field] ?? throw Fault($"no field '{field}'"));
        }

        if (!Take("["))
        {
            return value;
        }

        var index = Conditional();
        Expect("]");
        // A list index counts from 0 and is cut to a whole number; one outside the list gives null
        // and so a fault.
        return Indexed(value is DataMap map ? map.Require(index.Text) : value.Items.ElementAtOrDefault((int)Number(index)) ?? throw Fault($"no item {index}"));
    }

    private DataNode Primary()
    {
        if (Take("("))
        {
            var inner = Conditional();
            Expect(")");
            return inner;
        }

        if (Take("'"))
        {
            // ReadWhile does not skip spaces, so those inside the quotes are kept.
            var quoted = ReadWhile(character => character != '\'');
            Expect("'");
            return Scalar(quoted);
        }

        if (char.IsAsciiDigit(Peek()) || Peek() == '.')
        {
            // Going through Number and back normalises the literal, "1.50" to "1.5", and rejects
            // "1.2.3".
            return Scalar(Number(Scalar(ReadWhile(character => char.IsAsciiDigit(character) || character == '.'))));
        }

        Take("$");
        var name = Word();
        // Parameters are looked up first, so one called "true" hides the constant.
        return Take("(") ? Call(name) : lookUp(name) ?? (name is "true" or "false" ? Scalar(name) : throw Fault($"unknown parameter '{name}'"));
    }

    private DataScalar Call(string function)
    {
        var arguments = new List<DataNode>();
        // At least one argument is read, so "f()" faults.
        do
        {
            arguments.Add(Conditional());
        }
        while (Take(","));
        Expect(")");
        // Angles are in degrees, and Scalar rounds the result to six decimals. "noise" depends on
        // its argument alone, so the same input repeats the same value.
        return Scalar(function switch
        {
            "sin" => Math.Sin(double.DegreesToRadians(Number(arguments[0]))),
            "cos" => Math.Cos(double.DegreesToRadians(Number(arguments[0]))),
            "abs" => Math.Abs(Number(arguments[0])),
            "floor" => Math.Floor(Number(arguments[0])),
            "sqrt" => Math.Sqrt(Number(arguments[0])),
            "min" => arguments.Min(Number),
            "max" => arguments.Max(Number),
            "len" => arguments[0].Items.Count,
            "noise" => Math.Abs(Math.Sin((Number(arguments[0]) * 12.9898) + 4.1414) * 43758.5453) % 1d,
            _ => throw Fault($"unknown function '{function}'"),
        });
    }

    private string Word()
    {
        Peek();
        var word = ReadWhile(character => char.IsAsciiLetterOrDigit(character) || character == '_');
        return word.Length > 0 ? word : throw Fault("expected a value");
    }

    private string ReadWhile(Func<char, bool> belongs)
    {
        var start = _position;
        while (_position < text.Length && belongs(text[_position]))
        {
            _position++;
        }

        return text[start.._position];
    }

    private char Peek()
    {
        while (_position < text.Length && text[_position] == ' ')
        {
            _position++;
        }

        return _position < text.Length ? text[_position] : '\0';
    }

    private bool Take(string symbol)
    {
        // Peek has to come first, since it skips spaces and so moves _position to the symbol.
        var found = Peek() == symbol[0] && text.AsSpan(_position).StartsWith(symbol);
        _position += found ? symbol.Length : 0;
        return found;
    }

    private void Expect(string symbol)
    {
        if (!Take(symbol))
        {
            throw Fault($"expected '{symbol}'");
        }
    }

    private double Number(DataNode value) =>
        double.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"'{value}' is not a number");

    // Adding zero turns a negative zero into a plain one.
    private DataScalar Scalar(double number) => Scalar((Math.Round(number, 6) + 0d).ToString("0.######", CultureInfo.InvariantCulture));

    private DataScalar Scalar(bool truth) => Scalar(truth ? "true" : "false");

    private DataScalar Scalar(string value) => new(value, at.File, at.Line);

    private ContentException Fault(string message) => at.Fault($"{message} in '{text}'");
}
