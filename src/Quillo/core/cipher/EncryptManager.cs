using System.Security.Cryptography;
using System.Text;
using Quillo.Platform;

namespace Quillo.Core.Cipher;

/// <summary>
/// Turns a plain data table into its shipped text and back. The shipped text is the Base64 of
/// the 18 salt bytes followed by the DES-CBC (PKCS#7) ciphertext of the UTF-8 table; the DES key
/// is the first 8 bytes of PBKDF2-HMAC-SHA1(password, salt, 555) and the IV the first 8 salt bytes.
/// Because the salt is fixed, enciphering the same text twice gives the same result.
/// This file is also compiled into the table encryptor tool.
/// </summary>
public sealed class EncryptManager
{
    public const int Iterations = 555;
    public const int SALT_LENGTH = 18;
    const int DES_BLOCK = 8;

    static readonly Lazy<EncryptManager> instance = new(() => inResources(InstalledResources.Root));

    // Throws on bytes that are not UTF-8, so a wrong key that happens to end in valid padding
    // is still reported as a failure rather than returned as garbage text.
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public readonly string PW;
    public readonly string strSalt;

    /// <summary>The game's resources folder; tables are read from its Data folder.</summary>
    public readonly string resourcesRoot;

    public EncryptManager(string password, string salt, string resourcesRoot)
    {
        ArgumentException.ThrowIfNullOrEmpty(password);
        if (salt == null || Encoding.UTF8.GetByteCount(salt) != SALT_LENGTH)
            throw new ArgumentException($"The cipher salt must be {SALT_LENGTH} bytes of UTF-8 text.", nameof(salt));
        PW = password;
        strSalt = salt;
        this.resourcesRoot = resourcesRoot;
    }

    /// <summary>The game's instance, with the built-in settings and the installed resources folder.</summary>
    public static EncryptManager getInstance() => instance.Value;

    /// <summary>The built-in settings over the tables of a resources folder (the engine's, say).</summary>
    public static EncryptManager inResources(string resourcesRoot) =>
        new(CipherSettings.PW, CipherSettings.strSalt, resourcesRoot);

    /// <summary>The UTF-8 bytes of the salt text: a new array on every call.</summary>
    public byte[] GetIV() => Encoding.UTF8.GetBytes(strSalt);

    /// <summary>Where the shipped text of a table lives: Resources/Data/{file}_enc.txt.</summary>
    public string getResourcePath(string file) => Path.Combine(resourcesRoot, "Data", file + "_enc.txt");

    /// <summary>
    /// The plain JSON of a shipped table; the undeciphered text when it does not decipher (a
    /// warning is logged), and null when the table has no resource.
    /// </summary>
    public string decryptData(string file)
    {
        tryDecryptData(file, out var text, out _);
        return text;
    }

    /// <summary>
    /// Reads and deciphers a shipped table. On failure <paramref name="text"/> is what
    /// <see cref="decryptData"/> returns and <paramref name="error"/> says what went wrong.
    /// </summary>
    public bool tryDecryptData(string file, out string text, out string error)
    {
        var path = getResourcePath(file);
        string shipped;
        try
        {
            shipped = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            text = null;
            error = e is FileNotFoundException or DirectoryNotFoundException
                ? "its file " + path + " does not exist"
                : "its file " + path + " cannot be read: " + e.Message;
            return false;
        }
        if (string.IsNullOrWhiteSpace(shipped))
        {
            text = shipped;
            error = "its file " + path + " is empty";
            return false;
        }
        if (tryDecrypt(shipped, PW, out var plain, out error))
        {
            text = plain;
            return true;
        }
        text = shipped;
        error = "it does not decipher: " + error;
        return false;
    }

    /// <summary>The shipped text of <paramref name="strPlain"/>, or strPlain itself when enciphering fails.</summary>
    public string Encrypt(string strPlain, string password) =>
        tryEncrypt(strPlain, password, out var shipped, out _) ? shipped : strPlain;

    /// <summary>The plain text of <paramref name="strEncript"/>, or strEncript itself when it does not decipher.</summary>
    public string Decrypt(string strEncript, string password) =>
        tryDecrypt(strEncript, password, out var plain, out _) ? plain : strEncript;

    public bool tryEncrypt(string strPlain, string password, out string shipped, out string error)
    {
        try
        {
            var salt = GetIV();
            using var des = createDes(password, salt);
            var cipher = des.EncryptCbc(Encoding.UTF8.GetBytes(strPlain), salt.AsSpan(0, DES_BLOCK), PaddingMode.PKCS7);
            var whole = new byte[salt.Length + cipher.Length];
            salt.CopyTo(whole, 0);
            cipher.CopyTo(whole, salt.Length);
            shipped = Convert.ToBase64String(whole);
            error = null;
            return true;
        }
        catch (Exception e)
        {
            Log.Warn("Encrypt Exception: " + e.Message);
            shipped = null;
            error = e.Message;
            return false;
        }
    }

    public bool tryDecrypt(string strEncript, string password, out string plain, out string error)
    {
        try
        {
            var whole = Convert.FromBase64String(strEncript);
            if (whole.Length < SALT_LENGTH)
                throw new CryptographicException($"The text holds {whole.Length} bytes, fewer than the {SALT_LENGTH} salt bytes.");
            var salt = whole.AsSpan(0, SALT_LENGTH).ToArray();
            using var des = createDes(password, salt);
            var bytes = des.DecryptCbc(whole.AsSpan(SALT_LENGTH), salt.AsSpan(0, DES_BLOCK), PaddingMode.PKCS7);
            plain = strictUtf8.GetString(bytes);
            if (plain.Length > 0 && plain[0] == '\uFEFF') plain = plain[1..];
            error = null;
            return true;
        }
        catch (Exception e)
        {
            Log.Warn("Decrypt Exception: " + e.Message);
            plain = null;
            error = e.Message;
            return false;
        }
    }

    DES createDes(string password, byte[] salt)
    {
        var des = DES.Create();
        des.Key = keyFor(password, salt);
        return des;
    }

    // Every shipped table carries the same salt, so its key is derived once, not once per table.
    readonly object keyGate = new();
    (string password, byte[] salt, byte[] key) lastKey;

    byte[] keyFor(string password, byte[] salt)
    {
        lock (keyGate)
        {
            var (p, s, k) = lastKey;
            if (k != null && p == password && s.AsSpan().SequenceEqual(salt)) return k;
            k = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, DES_BLOCK);
            lastKey = (password, salt.ToArray(), k);
            return k;
        }
    }
}
