using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Framework.Saves;

/// <summary>Wraps a save's bytes so that any damage shows: AES-GCM with a password, a SHA-256 digest without.</summary>
internal static class SaveEnvelope
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int KeyBytes = 32;
    private const int KeyRounds = 100_000;

    // Deriving a key is slow on purpose, and the game saves during play.
    private static readonly ConcurrentDictionary<string, byte[]> Keys = new();

    private static ReadOnlySpan<byte> PlainMark => "QVP1"u8;

    private static ReadOnlySpan<byte> SealedMark => "QVS1"u8;

    public static byte[] Wrap(byte[] contents, string? password)
    {
        if (password == null)
        {
            return [.. PlainMark, .. SHA256.HashData(contents), .. contents];
        }

        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var tag = new byte[TagBytes];
        var cipher = new byte[contents.Length];
        using var aes = new AesGcm(KeyOf(password), TagBytes);
        aes.Encrypt(nonce, contents, cipher, tag);
        return [.. SealedMark, .. nonce, .. tag, .. cipher];
    }

    /// <summary>The contents, or nothing when the file is damaged or was wrapped with another password.</summary>
    public static byte[]? Unwrap(ReadOnlySpan<byte> file, string? password)
    {
        var mark = password == null ? PlainMark : SealedMark;
        if (!file.StartsWith(mark))
        {
            return null;
        }

        return password == null ? Verify(file[mark.Length..]) : Decrypt(file[mark.Length..], password);
    }

    private static byte[]? Verify(ReadOnlySpan<byte> body)
    {
        if (body.Length < SHA256.HashSizeInBytes)
        {
            return null;
        }

        var contents = body[SHA256.HashSizeInBytes..];
        return body.StartsWith(SHA256.HashData(contents)) ? contents.ToArray() : null;
    }

    private static byte[]? Decrypt(ReadOnlySpan<byte> body, string password)
    {
        if (body.Length < NonceBytes + TagBytes)
        {
            return null;
        }

        var cipher = body[(NonceBytes + TagBytes)..];
        var contents = new byte[cipher.Length];
        using var aes = new AesGcm(KeyOf(password), TagBytes);
        try
        {
            aes.Decrypt(body[..NonceBytes], cipher, body.Slice(NonceBytes, TagBytes), contents);
            return contents;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>Derives the key for this password now, so that the first read or write with it need not.</summary>
    public static void Prepare(string password) => KeyOf(password);

    private static byte[] KeyOf(string password) => Keys.GetOrAdd(
        password,
        text => Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(text), "Quorvel save file"u8, KeyRounds, HashAlgorithmName.SHA256, KeyBytes));
}
