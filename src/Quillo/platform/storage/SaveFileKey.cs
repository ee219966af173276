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
    // A key being worked out on another thread is waited for, not derived a second time.
    private static readonly ConcurrentDictionary<(string Password, string Salt, int Iterations), Lazy<SaveFileKey>> derived = new();

    // Keys for a first save, worked out ahead (see Prepare); each is handed out once.
    private static readonly ConcurrentDictionary<string, Lazy<SaveFileKey>> preparedNew = new();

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
        preparedNew.TryRemove(password, out var prepared) ? prepared.Value : DeriveNew(password);

    private static SaveFileKey DeriveNew(string password) =>
        Derive(password, RandomNumberGenerator.GetBytes(SaltSize), DefaultIterations);

    public static SaveFileKey Derive(string password, byte[] salt, int iterations)
    {
        var copy = (byte[])salt.Clone();
        return derived.GetOrAdd((password, Convert.ToHexString(salt), iterations),
            _ => new Lazy<SaveFileKey>(() => Work(password, copy, iterations))).Value;
    }

    private static SaveFileKey Work(string password, byte[] salt, int iterations)
    {
        byte[] master = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);
        byte[] encryption = HKDF.Expand(HashAlgorithmName.SHA256, master, 32, Encoding.ASCII.GetBytes("save encryption"));
        byte[] check = HKDF.Expand(HashAlgorithmName.SHA256, master, CheckSize, Encoding.ASCII.GetBytes("save key check"));
        return new SaveFileKey(salt, iterations, encryption, check);
    }

    /// <summary>Starts working out, on a background thread, the keys the next open of a file with this
    /// header (salt and iterations; none for a missing file) will need, so the slow derivation runs
    /// while the window and the scene are being made.</summary>
    public static void Prepare(string password, byte[] salt, int iterations)
    {
        if (salt != null) Task.Run(() => Derive(password, salt, iterations));
        else
        {
            var key = new Lazy<SaveFileKey>(() => DeriveNew(password));
            if (preparedNew.TryAdd(password, key)) Task.Run(() => key.Value);
        }
    }

    /// <summary>Forgets every derived key, so the next open pays the full derivation again.</summary>
    internal static void ForgetDerivedKeys()
    {
        derived.Clear();
        preparedNew.Clear();
    }
}
