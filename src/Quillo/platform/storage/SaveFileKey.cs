using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quillo.Platform;

/// <summary>
/// The keys of one save file, derived from the password and the file's own salt: an AES key and a
/// check value that tells a wrong password apart from damaged content.
/// </summary>
internal sealed class SaveFileKey
{
    public const int SaltSize = 16;
    public const int CheckSize = 16;
    public const int DefaultIterations = 200_000;

    // Derivation is deliberately slow, and a file keeps its salt across writes, so the keys of a
    // file are worked out once per process and reused by every later open, sync and backup.
    private static readonly ConcurrentDictionary<(string Password, string Salt, int Iterations), SaveFileKey> derived = new();

    public byte[] Salt { get; }
    public int Iterations { get; }
    public byte[] EncryptionKey { get; }
    public byte[] Check { get; }

    private SaveFileKey(byte[] salt, int iterations, byte[] encryptionKey, byte[] check)
    {
        Salt = salt;
        Iterations = iterations;
        EncryptionKey = encryptionKey;
        Check = check;
    }

    public static SaveFileKey CreateNew(string password) =>
        Derive(password, RandomNumberGenerator.GetBytes(SaltSize), DefaultIterations);

    public static SaveFileKey Derive(string password, byte[] salt, int iterations) =>
        derived.GetOrAdd((password, Convert.ToHexString(salt), iterations), _ =>
        {
            byte[] master = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);
            byte[] encryption = HKDF.Expand(HashAlgorithmName.SHA256, master, 32, Encoding.ASCII.GetBytes("save encryption"));
            byte[] check = HKDF.Expand(HashAlgorithmName.SHA256, master, CheckSize, Encoding.ASCII.GetBytes("save key check"));
            return new SaveFileKey((byte[])salt.Clone(), iterations, encryption, check);
        });

    /// <summary>Forgets every derived key, so the next open pays the full derivation again.</summary>
    internal static void ForgetDerivedKeys() => derived.Clear();
}
