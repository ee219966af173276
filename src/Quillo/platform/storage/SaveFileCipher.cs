/*
 * Packs save content into one byte array and unpacks it again, using keys that SaveFileKey derives
 * from a password. Encrypt fills the header field by field, hashes it, then encrypts the content
 * with the header as associated data. Decrypt runs the cheap checks first, derives the key from
 * the salt and iterations in the header, and only then decrypts; each failure becomes a
 * SaveFileException with its own reason. KeyParameters reads just the derivation inputs and needs
 * no password.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Quillo.Platform;

/// <summary>
/// The on-disk envelope of a save file: a header, then the content under AES-GCM.
/// Header (little-endian): magic "QSAV", version, key-derivation iterations, salt, key check,
/// nonce, content length, and the first bytes of a SHA-256 of all of these. The whole header is
/// also authenticated with the content, so any changed byte is caught.
/// </summary>
internal static class SaveFileCipher
{
    private static ReadOnlySpan<byte> Magic => "QSAV"u8;
    private const byte Version = 1;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderHashSize = 8;
    private const int MinIterations = 10_000;
    private const int MaxIterations = 5_000_000;

    /// <summary>
    /// Each offset is the previous one plus that field's size, so resizing or inserting a field
    /// moves all that follow and makes existing files unreadable unless Version changes too.
    /// </summary>
    private const int VersionAt = 4;
    private const int IterationsAt = VersionAt + 1;
    private const int SaltAt = IterationsAt + 4;
    private const int CheckAt = SaltAt + SaveFileKey.SaltSize;
    private const int NonceAt = CheckAt + SaveFileKey.CheckSize;
    private const int LengthAt = NonceAt + NonceSize;
    private const int HeaderHashAt = LengthAt + 4;
    /// <summary>
    /// With a 16-byte salt and a 16-byte check: salt at 9, check at 25, nonce at 41, length at 53,
    /// hash at 57, so 65 bytes in all.
    /// </summary>
    private const int HeaderSize = HeaderHashAt + HeaderHashSize;

    public static byte[] Encrypt(SaveFileKey key, ReadOnlySpan<byte> content)
    {
        byte[] file = new byte[HeaderSize + content.Length + TagSize];
        Span<byte> header = file.AsSpan(0, HeaderSize);
        Magic.CopyTo(header);
        header[VersionAt] = Version;
        BinaryPrimitives.WriteInt32LittleEndian(header[IterationsAt..], key.Iterations);
        key.Salt.CopyTo(header[SaltAt..]);
        key.Check.CopyTo(header[CheckAt..]);
        // The same key serves many writes, because a file keeps its salt, and AES-GCM must not see
        // a nonce twice under one key; hence a new random nonce per call.
        RandomNumberGenerator.Fill(header.Slice(NonceAt, NonceSize));
        BinaryPrimitives.WriteInt32LittleEndian(header[LengthAt..], content.Length);
        // Must follow every other field, since it covers them all, and precede the encryption,
        // which authenticates the finished header including this hash.
        HeaderHash(header).CopyTo(header[HeaderHashAt..]);

        using var aes = new AesGcm(key.EncryptionKey, TagSize);
        aes.Encrypt(header.Slice(NonceAt, NonceSize), content,
            file.AsSpan(HeaderSize, content.Length), file.AsSpan(HeaderSize + content.Length, TagSize), header);
        return file;
    }

    /// <summary>The content of <paramref name="file"/> and the keys it was written with;
    /// throws <see cref="SaveFileException"/> naming <paramref name="path"/> when it cannot be trusted.</summary>
    public static (byte[] Content, SaveFileKey Key) Decrypt(byte[] file, string password, string path)
    {
        // Compares only as many bytes as exist, so a file cut inside the magic, even an empty one,
        // is reported as Truncated and not as UnknownFormat.
        int magicPart = Math.Min(file.Length, Magic.Length);
        if (!file.AsSpan(0, magicPart).SequenceEqual(Magic[..magicPart]))
            throw new SaveFileException(SaveFileError.UnknownFormat, path, "it does not start like a save file");
        if (file.Length < HeaderSize + TagSize)
            throw new SaveFileException(SaveFileError.Truncated, path, $"only {file.Length} bytes");

        ReadOnlySpan<byte> header = file.AsSpan(0, HeaderSize);
        // Needs no key, so header damage is found before the slow derivation. A damaged version
        // byte also ends here, as Corrupt.
        if (!HeaderHash(header).AsSpan().SequenceEqual(header.Slice(HeaderHashAt, HeaderHashSize)))
            throw new SaveFileException(SaveFileError.Corrupt, path, "its header does not match its checksum");
        if (header[VersionAt] != Version)
            throw new SaveFileException(SaveFileError.UnknownFormat, path, $"format version {header[VersionAt]}");

        int iterations = BinaryPrimitives.ReadInt32LittleEndian(header[IterationsAt..]);
        int length = BinaryPrimitives.ReadInt32LittleEndian(header[LengthAt..]);
        // The iteration count sets how long the derivation takes, so it is bounded before use.
        if (iterations < MinIterations || iterations > MaxIterations || length < 0)
            throw new SaveFileException(SaveFileError.Corrupt, path, "its header holds impossible values");
        // Not negative, given the size check above. A 100-byte file holds 100 - 65 - 16 = 19
        // content bytes, which must equal the stored length.
        int present = file.Length - HeaderSize - TagSize;
        if (present < length)
            throw new SaveFileException(SaveFileError.Truncated, path, $"{present} of {length} content bytes");
        if (present > length)
            throw new SaveFileException(SaveFileError.Corrupt, path, "it has bytes past its end");

        var key = SaveFileKey.Derive(password, header.Slice(SaltAt, SaveFileKey.SaltSize).ToArray(), iterations);
        // Tested before decrypting, because a failed GCM tag alone could not tell a wrong password
        // from damaged content.
        if (!CryptographicOperations.FixedTimeEquals(key.Check, header.Slice(CheckAt, SaveFileKey.CheckSize)))
            throw new SaveFileException(SaveFileError.WrongPassword, path, null);

        byte[] content = new byte[length];
        try
        {
            using var aes = new AesGcm(key.EncryptionKey, TagSize);
            aes.Decrypt(header.Slice(NonceAt, NonceSize), file.AsSpan(HeaderSize, length),
                file.AsSpan(HeaderSize + length, TagSize), content, header);
        }
        catch (AuthenticationTagMismatchException e)
        {
            throw new SaveFileException(SaveFileError.Corrupt, path, "its content fails authentication", e);
        }
        return (content, key);
    }

    /// <summary>The salt and iterations in a save file's header, or (null, 0) when it has no readable header.</summary>
    public static (byte[] Salt, int Iterations) KeyParameters(ReadOnlySpan<byte> file)
    {
        // Unlike Decrypt, reports failure by a null salt and does not test the header hash, so a
        // returned salt does not mean the file will open.
        if (file.Length < HeaderSize || !file[..Magic.Length].SequenceEqual(Magic) || file[VersionAt] != Version) return (null, 0);
        int iterations = BinaryPrimitives.ReadInt32LittleEndian(file[IterationsAt..]);
        if (iterations < MinIterations || iterations > MaxIterations) return (null, 0);
        return (file.Slice(SaltAt, SaveFileKey.SaltSize).ToArray(), iterations);
    }

    private static byte[] HeaderHash(ReadOnlySpan<byte> header) =>
        SHA256.HashData(header[..HeaderHashAt])[..HeaderHashSize];
}
