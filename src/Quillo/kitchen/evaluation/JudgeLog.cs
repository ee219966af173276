using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillo.Core;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>
/// The judge log (--judge-log FILE): one JSON line per tasting with the order, the plate as
/// measured, the plate soup and the judge's result, for balancing the game and for bug reports.
/// Serving adds what it then decided to the line of the dish it served.
/// </summary>
public sealed class JudgeLog : IDisposable
{
    readonly FileStream file;
    JsonObject lastLine;
    long lastLineStart = -1;

    /// <summary>Opens <paramref name="path"/> for appending; throws IOException or
    /// UnauthorizedAccessException when it cannot be written.</summary>
    public JudgeLog(string path)
    {
        file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        file.Seek(0, SeekOrigin.End);
    }

    /// <summary>The measured entries as they stand, before judging changes them.</summary>
    public string measuredJson(IReadOnlyDictionary<string, IngredientResult> measured)
    {
        var list = new JsonArray();
        foreach (var (key, entry) in measured)
        {
            var item = new JsonObject { ["key"] = key };
            foreach (var (name, value) in toObject(entry)) item[name] = value?.DeepClone();
            list.Add(item);
        }
        return list.ToJsonString();
    }

    public void write(OrderRequest order, string measuredJson, PlateSoup soup, RecipeResult result)
    {
        var line = new JsonObject
        {
            ["order"] = orderJson(order),
            ["measured"] = JsonNode.Parse(measuredJson),
            ["plate_soup"] = soup == null ? null : toObject(soup),
            ["result"] = toObject(result),
        };
        lastLineStart = file.Length;
        lastLine = line;
        append(line);
    }

    /// <summary>What serving decided about the dish of the last line: its beer points, final
    /// total, rank, price and tips. The line is written again with them.</summary>
    public void served(int beerPoints, int total, string rank, int price, int tips)
    {
        if (lastLine == null) return;
        lastLine["served"] = new JsonObject
        {
            ["beer_point"] = beerPoints,
            ["total_point"] = total,
            ["rank"] = rank,
            ["price"] = price,
            ["tip"] = tips,
        };
        file.SetLength(lastLineStart);
        file.Seek(0, SeekOrigin.End);
        append(lastLine);
        lastLine = null;
    }

    static JsonObject orderJson(OrderRequest o) => new()
    {
        ["recipeName"] = o.recipeName,
        ["isFreeStyle"] = o.isFreeStyle,
        ["freeMainIngName"] = o.freeMainIngName,
        ["freeCategory"] = o.freeCategory,
        ["isBeer"] = o.isBeer,
        ["taste_sweet_min"] = o.taste_sweet_min,
        ["taste_sweet_max"] = o.taste_sweet_max,
        ["taste_salty_min"] = o.taste_salty_min,
        ["taste_salty_max"] = o.taste_salty_max,
        ["taste_sour_min"] = o.taste_sour_min,
        ["taste_sour_max"] = o.taste_sour_max,
        ["taste_bitter_min"] = o.taste_bitter_min,
        ["taste_bitter_max"] = o.taste_bitter_max,
        ["taste_spicy_min"] = o.taste_spicy_min,
        ["taste_spicy_max"] = o.taste_spicy_max,
        ["taste_savory_min"] = o.taste_savory_min,
        ["taste_savory_max"] = o.taste_savory_max,
    };

    static JsonObject toObject<T>(T record) => JsonSerializer.SerializeToNode(record, RecordJson.options)!.AsObject();

    void append(JsonObject line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
        file.Write(bytes);
        file.Flush();
    }

    public void Dispose() => file.Dispose();
}
