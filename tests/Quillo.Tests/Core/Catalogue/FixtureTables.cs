using Quillo.Core.Catalogue;
using Quillo.Core.Cipher;

namespace Quillo.Tests.Core.Catalogue;

/// <summary>
/// A resources folder in a temporary directory holding enciphered data tables. Every table starts
/// out empty; a test writes the ones it is about.
/// </summary>
public sealed class FixtureTables : IDisposable
{
    public readonly string root = Directory.CreateTempSubdirectory("quillo-tables-").FullName;
    public readonly EncryptManager cipher;

    public FixtureTables()
    {
        cipher = new EncryptManager("pumqabrotHiv!", "vobnurqamitzohpa!!", root);
        Directory.CreateDirectory(Path.Combine(root, "Data"));
        foreach (var (table, wrapperKey) in CatalogueLoader.TABLES)
            write(table, $"{{\"{wrapperKey}\":[]}}");
    }

    /// <summary>Writes a table as the game ships it.</summary>
    public FixtureTables write(string table, string json) => writeShipped(table, cipher.Encrypt(json, cipher.PW));

    /// <summary>Writes the shipped text of a table as it stands.</summary>
    public FixtureTables writeShipped(string table, string text)
    {
        File.WriteAllText(cipher.getResourcePath(table), text);
        return this;
    }

    public FixtureTables delete(string table)
    {
        File.Delete(cipher.getResourcePath(table));
        return this;
    }

    public Quillo.Core.Catalogue.Catalogue load() => new CatalogueLoader(cipher).load();

    public void Dispose() => Directory.Delete(root, true);
}
