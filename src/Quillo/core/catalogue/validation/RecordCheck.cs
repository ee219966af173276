using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillo.Core.Catalogue;

/// <summary>
/// The checks on one record of one table. The first value that breaks a rule stops loading with a
/// <see cref="CatalogueLoadException"/> naming the table, the record, the field and the value.
/// </summary>
public sealed partial class RecordCheck
{
    readonly string table, record;

    public RecordCheck(string table, string record)
    {
        this.table = table;
        this.record = record;
    }

    public void range(string field, long value, long min, long max)
    {
        if (value < min || value > max) fail(field, show(value), $"between {show(min)} and {show(max)}");
    }

    /// <summary>A finite number within min..max.</summary>
    public void range(string field, float value, float min, float max)
    {
        if (!float.IsFinite(value) || value < min || value > max) fail(field, show(value), $"between {show(min)} and {show(max)}");
    }

    /// <summary>Two bounds of one range: low no greater than high.</summary>
    public void ordered(string lowField, float low, string highField, float high)
    {
        if (low > high) fail(lowField, show(low), $"no greater than {highField} ({show(high)})");
    }

    /// <summary>An identifier: letters, digits, "_" and "-", at most <see cref="CatalogueLimits.MAX_NAME_LENGTH"/> long.
    /// Names end up in picture paths, so nothing else may be in them.</summary>
    public void name(string field, string value)
    {
        if (value == null || value.Length > CatalogueLimits.MAX_NAME_LENGTH || !Identifier().IsMatch(value))
            fail(field, quote(value), $"a name of 1 to {CatalogueLimits.MAX_NAME_LENGTH} letters, digits, \"_\" or \"-\"");
    }

    /// <summary>A name that is empty or an identifier.</summary>
    public void optionalName(string field, string value)
    {
        if (value != "") name(field, value);
    }

    public void text(string field, string value)
    {
        if (value == null || value.Length > CatalogueLimits.MAX_TEXT_LENGTH)
            fail(field, value == null ? "null" : $"{value.Length} characters long", $"a text of at most {CatalogueLimits.MAX_TEXT_LENGTH} characters");
    }

    public void oneOf(string field, string value, params string[] allowed)
    {
        if (!allowed.Contains(value)) fail(field, quote(value), "one of " + string.Join(", ", allowed.Select(quote)));
    }

    /// <summary>A name of a record in another table.</summary>
    public void exists<T>(string field, string value, Dictionary<string, T> others, string otherTable)
    {
        name(field, value);
        if (!others.ContainsKey(value)) fail(field, quote(value), $"a name in the table \"{otherTable}\"");
    }

    /// <summary>A list present, not too long, without empty entries; each entry then goes to <paramref name="each"/>
    /// with its field name ("ing_list[2]").</summary>
    public void list<T>(string field, List<T> values, Action<string, T> each = null, bool required = false)
    {
        if (values == null) fail(field, "null", "a list");
        if (values.Count > CatalogueLimits.MAX_LIST) fail(field, $"a list of {values.Count}", $"a list of at most {CatalogueLimits.MAX_LIST}");
        if (required && values.Count == 0) fail(field, "an empty list", "a list with at least one entry");
        for (int i = 0; i < values.Count; i++)
        {
            string at = $"{field}[{i}]";
            if (values[i] == null) fail(at, "null", "an entry");
            each?.Invoke(at, values[i]);
        }
    }

    /// <summary>A record nested in this one (a recipe's slot), checked under its field's name.</summary>
    public void nested<T>(string field, T value, Action<string, T> check) where T : class
    {
        if (value == null) fail(field, "null", "an entry");
        check(field + ".", value);
    }

    public void fail(string field, string value, string expected) =>
        throw new CatalogueLoadException(table, record,
            $"The data table \"{table}\" cannot be loaded: record \"{record}\" has {field} {value}, but it must be {expected}.");

    static string quote(string value) => value == null ? "null" : $"\"{value}\"";

    static string show(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    static string show(float value) => value.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex Identifier();
}
