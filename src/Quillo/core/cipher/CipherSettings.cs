using System.Reflection;

namespace Quillo.Core.Cipher;

/// <summary>
/// The cipher password and salt, set at build time by the MSBuild properties
/// QuilloCipherPassword and QuilloCipherSalt (Directory.Build.props holds the defaults) and
/// compiled into the assembly as metadata. The table encryptor, the game and the save store all
/// read them from here, so they always agree.
/// </summary>
public static class CipherSettings
{
    public const string PASSWORD_KEY = "QuilloCipherPassword";
    public const string SALT_KEY = "QuilloCipherSalt";

    static readonly Lazy<string> password = new(() => read(PASSWORD_KEY));
    static readonly Lazy<string> salt = new(() => read(SALT_KEY));

    /// <summary>The cipher password of the data tables and the save file.</summary>
    public static string PW => password.Value;

    /// <summary>The salt text of the data tables.</summary>
    public static string strSalt => salt.Value;

    static string read(string key)
    {
        var value = typeof(CipherSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == key)?.Value;
        if (string.IsNullOrEmpty(value))
            throw new InvalidOperationException(
                $"The build did not set {key}: define it in Directory.Build.props or pass -p:{key}=...");
        return value;
    }
}
