using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillo.Core;

/// <summary>
/// How game records map to JSON: public fields by their exact (lower snake case) names, keys
/// that are absent keep the field's default, and a key given twice in one object is an error.
/// Used for the data tables and for the progress records of the save file.
/// </summary>
public static class RecordJson
{
    public static readonly JsonSerializerOptions options = create(JsonUnmappedMemberHandling.Skip);

    /// <summary>The same mapping, refusing keys that no field takes (for checking data files).</summary>
    public static readonly JsonSerializerOptions strictOptions = create(JsonUnmappedMemberHandling.Disallow);

    static JsonSerializerOptions create(JsonUnmappedMemberHandling unmapped)
    {
        var o = new JsonSerializerOptions
        {
            // The tables' mapping is generated at build time; any other record falls back to reflection.
            TypeInfoResolver = JsonTypeInfoResolver.Combine(RecordJsonContext.Default, new DefaultJsonTypeInfoResolver()),
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = unmapped,
        };
        o.MakeReadOnly();
        return o;
    }
}
