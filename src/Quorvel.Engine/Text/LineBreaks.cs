/*
 * Judges whether a line may begin at a given character from that character and at most the two
 * before it. Paragraph notes the answer on each cluster, and TextBlock breaks at the last cluster
 * so marked.
 */
namespace Quorvel.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between most Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー〜～）」』】》〉…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverLast = "（「『【《〈($";

    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0 || IsSpace(text[index]))
        {
            return false;
        }

        var (before, after) = (text[index - 1], text[index]);
        // These bans are tested before the permissions below, so a closing bracket stays with the
        // kanji before it.
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || (IsKatakana(before) && IsKatakana(after)))
        {
            return false;
        }

        // "well-known" may break before the k, but "3-4" and a leading "-x" stay whole.
        var endsHyphenatedWord = before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        return IsSpace(before) || endsHyphenatedWord || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);
    }

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\u200B';

    // A run of katakana is one borrowed word.
    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u2E80' and <= '\u312F') or (>= '\u3190' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
