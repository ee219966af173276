using System.Text.Json;
using Quillo.Core.Cipher;

namespace Quillo.Tools;

/// <summary>
/// A plain table that cannot be enciphered. The message is in the "origin: error code: text" form
/// that build tools show as an error at the file and line it names.
/// </summary>
public sealed class TableEncryptorException(string origin, string text) : Exception($"{origin}: error QT1: {text}");

/// <summary>Turns the plain data tables into the enciphered text resources the game ships.</summary>
public sealed class TableEncryptor
{
    /// <summary>The folder of the plain tables ("{table}.json").</summary>
    public readonly string DATA_PATH;

    /// <summary>The folder the shipped tables ("{table}_enc.txt") are written to.</summary>
    public readonly string resourcesPath;

    readonly EncryptManager cipher;

    public TableEncryptor(string dataPath, string resourcesPath, EncryptManager cipher)
    {
        DATA_PATH = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataPath)) + Path.DirectorySeparatorChar;
        this.resourcesPath = resourcesPath;
        this.cipher = cipher;
    }

    public string getFilePath(string file) => DATA_PATH + file + ".json";

    public string getResourcePath(string file) => Path.Combine(resourcesPath, file + "_enc.txt");

    /// <summary>
    /// Enciphers each named table, replacing its resource. A table that is missing, is not JSON
    /// or cannot be enciphered stops the run, so a broken table never ships.
    /// </summary>
    public void encryptBeforeBuild(IEnumerable<string> fileList)
    {
        Directory.CreateDirectory(resourcesPath);
        foreach (var file in fileList)
        {
            var source = getFilePath(file);
            if (!File.Exists(source))
                throw new TableEncryptorException(source, "the table does not exist.");
            var plain = File.ReadAllText(source);
            try
            {
                using var _ = JsonDocument.Parse(plain);
            }
            catch (JsonException e)
            {
                throw new TableEncryptorException($"{source}({e.LineNumber + 1},{e.BytePositionInLine + 1})", "the table is not valid JSON: " + e.Message);
            }
            if (!cipher.tryEncrypt(plain, cipher.PW, out var shipped, out var error))
                throw new TableEncryptorException(source, "the table cannot be enciphered: " + error);
            File.WriteAllText(getResourcePath(file), shipped);
        }
    }
}
