namespace Quorvel.Framework.Tables;

/// <summary>An asset that is just its bytes, such as a packed table.</summary>
public sealed record BinaryAsset(byte[] Bytes);
