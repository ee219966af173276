namespace Quillo.Core.Catalogue;

/// <summary>A data table that is missing, does not decipher, does not parse or repeats a key.</summary>
public sealed class CatalogueLoadException : Exception
{
    /// <summary>The table that failed ("recipe").</summary>
    public readonly string table;

    /// <summary>The offending key when one entry is at fault, else null.</summary>
    public readonly string key;

    public CatalogueLoadException(string table, string key, string message, Exception inner = null)
        : base(message, inner)
    {
        this.table = table;
        this.key = key;
    }
}
