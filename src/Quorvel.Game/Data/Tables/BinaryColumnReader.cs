using System.Text;

namespace Quorvel.Game.Data.Tables;

/// <summary>Reads the body of a packed row; running out of bytes is an error, bytes left over are not.</summary>
internal sealed class BinaryColumnReader(byte[] bytes, int start, int length) : ColumnReader, IDisposable
{
    private readonly BinaryReader _reader = new(new MemoryStream(bytes, start, length, writable: false), Encoding.UTF8);

    public override int Int(string column) => SevenBitInteger.Read(_reader.BaseStream);

    public override string Text(string column) => _reader.ReadString();

    public override bool Bool(string column) => _reader.ReadBoolean();

    public override float Float(string column) => _reader.ReadSingle();

    public void Dispose() => _reader.Dispose();
}
