/*
 * Sorts each character of a paragraph into a kind, then widens the left-to-right stretches in
 * three passes over one shared array. Signs join their numbers first, numbers then join the Latin
 * word before them, and the gaps inside Latin phrases close last. The order matters, because the
 * second pass turns numbers into Left and the first would no longer recognise them.
 */
using System.Globalization;

namespace Quorvel.Engine.Text;

/// <summary>Decides which characters of a paragraph run right to left, keeping prices, times and Latin names in their own order.</summary>
internal static class Bidi
{
    /// <summary>
    /// Left and Number both end up left to right, but only Left closes the gaps around it in
    /// JoinLatinPhrases.
    /// </summary>
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>One flag per character, or none when the paragraph has no right-to-left letter at all.</summary>
    public static bool[]? RightToLeftCharacters(string paragraph)
    {
        if (!paragraph.Any(IsRightToLeft))
        {
            return null;
        }

        var kinds = paragraph.Select(KindOf).ToArray();
        AttachSignsToNumbers(paragraph, kinds);
        AttachNumbersToLatinWords(kinds);
        JoinLatinPhrases(kinds);
        // Whatever is still neutral follows the right-to-left flow.
        return [.. kinds.Select(kind => kind is Kind.Right or Kind.Neutral)];
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && (char.IsLetter(character) || char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark);

    /// <summary>
    /// Right is tested before the general letter check, which would claim those letters as Left.
    /// </summary>
    private static Kind KindOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Kind.Number,
        _ when IsRightToLeft(character) => Kind.Right,
        _ when char.IsLetter(character) => Kind.Left,
        _ => Kind.Neutral,
    };

    private static bool IsUnit(char character) =>
        character is '%' or '٪' or '#' or '°' or '×' || char.GetUnicodeCategory(character) == UnicodeCategory.CurrencySymbol;

    private static void AttachSignsToNumbers(string text, Kind[] kinds)
    {
        bool IsNumber(int index) => index >= 0 && index < kinds.Length && kinds[index] == Kind.Number;

        for (var i = 0; i < text.Length; i++)
        {
            // In "3.50%" the point stands between digits and the percent sign follows one, so both
            // become Number. The full stop in "5." has no digit after it and stays neutral.
            var separates = text[i] is '.' or ',' or ':' or '/' or '-' or '+' or '٫' or '٬' && IsNumber(i - 1) && IsNumber(i + 1);
            if (separates || (IsUnit(text[i]) && IsNumber(i - 1)))
            {
                kinds[i] = Kind.Number;
            }
        }

        // Backwards, so that both the sign and the currency of "-$5" are caught.
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if ((IsUnit(text[i]) || text[i] is '+' or '-') && IsNumber(i + 1))
            {
                kinds[i] = Kind.Number;
            }
        }
    }

    private static void AttachNumbersToLatinWords(Kind[] kinds)
    {
        // Starting from Right leaves a number before the first letter as it is.
        var lastLetter = Kind.Right;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
            {
                lastLetter = kinds[i];
            }
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
            {
                kinds[i] = Kind.Left;
            }
        }
    }

    private static void JoinLatinPhrases(Kind[] kinds)
    {
        var previous = -1;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Neutral)
            {
                continue;
            }

            if (previous >= 0 && kinds[previous] == Kind.Left && kinds[i] == Kind.Left)
            {
                // Fills from the previous strong character up to just before this one. In "Room 7"
                // the 7 is already Left, so previous is 3, i is 5, and positions 3 and 4 are
                // filled, which takes in the space.
                Array.Fill(kinds, Kind.Left, previous, i - previous);
            }

            previous = i;
        }
    }
}
