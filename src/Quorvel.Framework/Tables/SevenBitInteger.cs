namespace Quorvel.Framework.Tables;

/// <summary>The tables' integer encoding: seven bits a byte, lowest first, the top bit saying that more follow.</summary>
public static class SevenBitInteger
{
    private const int BitsPerByte = 7;
    private const int MaxShift = 35;
    private const int MoreFollows = 0x80;

    public static int Read(Stream stream)
    {
        var value = 0;
        for (var shift = 0; shift < MaxShift; shift += BitsPerByte)
        {
            var next = stream.ReadByte();
            if (next < 0)
            {
                throw new EndOfStreamException("The data ends in the middle of a number.");
            }

            value |= (next & ~MoreFollows) << shift;
            if ((next & MoreFollows) == 0)
            {
                return value;
            }
        }

        throw new FormatException("A number is longer than five bytes.");
    }
}
