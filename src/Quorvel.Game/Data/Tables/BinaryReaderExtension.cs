/*
 * Decodes multi-part values from a BinaryReader by taking their parts in sequence, the larger
 * vectors building on the smaller ones. Arguments are evaluated left to right, so parts must be
 * stored in constructor order, and each call moves the stream on.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>Reads the compound column types that a packed table may hold.</summary>
public static class BinaryReaderExtension
{
    /// <summary>
    /// Takes four bytes, each scaled from 0–255 to 0–1: 255 gives 1 and 51 gives 0.2.
    /// </summary>
    public static Color ReadColor32(this BinaryReader reader) => new(reader.Channel(), reader.Channel(), reader.Channel(), reader.Channel());

    public static Color ReadColor(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// The stored number is a tick count of 100 nanoseconds each; one outside DateTime's range
    /// throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    /// <summary>
    /// The four floats are used as they stand, without normalising.
    /// </summary>
    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static System.Drawing.RectangleF ReadRect(this BinaryReader reader) => new(reader.ReadVector4());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());

    private static float Channel(this BinaryReader reader) => reader.ReadByte() / (float)byte.MaxValue;
}
