namespace Quorvel.Game.Data.Packing;

/// <summary>One written row of a table: its cells by column name, and where it stands.</summary>
public sealed record SheetRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    /// <summary>A column for the reader of the file, which is never packed.</summary>
    private const string NoteColumn = "Note";

    /// <summary>Reads a tab-separated file whose first line names the columns. Blank lines and "//" lines are skipped.</summary>
    public static IEnumerable<SheetRow> ReadAll(string file, string text)
    {
        string[]? header = null;
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith("//", StringComparison.Ordinal))
            {
                continue;
            }

            var cells = line.Split('\t');
            if (header == null)
            {
                header = cells.Distinct().Count() == cells.Length ? cells : throw new ContentException(file, index + 1, "a column is named twice");
            }
            else if (cells.Length > header.Length)
            {
                Log.Error(new ContentException(file, index + 1, $"{cells.Length} cells under {header.Length} columns"));
            }
            else
            {
                yield return new SheetRow(file, index + 1, header.Zip(cells).Where(cell => cell.First != NoteColumn).ToDictionary());
            }
        }
    }

    public ContentException Fault(string message) => new(File, Line, message);
}
