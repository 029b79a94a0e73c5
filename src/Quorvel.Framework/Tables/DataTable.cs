using System.Text;

namespace Quorvel.Framework.Tables;

/// <summary>A table of any row class, and the reading of assets into it.</summary>
public abstract class DataTable
{
    private const string BinaryExtension = ".bytes";
    private const char CommentMark = '#';

    /// <summary>Adds an asset's rows on a later frame; <see cref="TableLoaded"/> or <see cref="TableLoadFailed"/> tells how it went.</summary>
    public void ReadData(string assetName, int priority, object? userData)
    {
        var events = ComponentRegistry.Require<EventQueue>();

        void Fail(string error) => events.Fire(new TableLoadFailed(assetName, error, userData));

        void Parse(BinaryAsset asset)
        {
            try
            {
                ReadAsset(assetName, asset);
                events.Fire(new TableLoaded(assetName, userData));
            }
            catch (Exception error)
            {
                Fail(error.Message);
            }
        }

        ComponentRegistry.Require<ResourceGateway>().Load<BinaryAsset>(assetName, priority, Parse, Fail);
    }

    /// <summary>Adds rows that are each a 7-bit length and then a body. Rows before a faulty one stay.</summary>
    public void ReadBytes(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        while (stream.Position < bytes.Length)
        {
            var length = SevenBitInteger.Read(stream);
            var start = (int)stream.Position;
            if (length < 0 || length > bytes.Length - start)
            {
                throw new InvalidDataException($"The row at byte {start} runs past the end of the table.");
            }

            AddRow(row => row.ParseDataRow(bytes, start, length));
            stream.Position = start + length;
        }
    }

    /// <summary>Adds one row per line that is not a comment.</summary>
    public void ReadText(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && line[0] != CommentMark)
            {
                AddRow(row => row.ParseDataRow(line));
            }
        }
    }

    private protected abstract void AddRow(Func<TableRow, bool> parse);

    private void ReadAsset(string assetName, BinaryAsset asset)
    {
        if (assetName.EndsWith(BinaryExtension, StringComparison.Ordinal))
        {
            ReadBytes(asset.Bytes);
        }
        else
        {
            ReadText(Encoding.UTF8.GetString(asset.Bytes));
        }
    }
}
