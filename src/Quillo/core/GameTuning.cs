using System.Reflection;
using System.Text.Json;

namespace Quillo.Core;

/// <summary>
/// The tuning values of the scene's objects, read from the content's tuning file: a JSON object
/// whose plain values belong to the game manager (by field name) and whose nested objects hold the
/// values of other components, one object per component name.
/// </summary>
public sealed class GameTuning
{
    public const string FILE_NAME = "tuning.json";

    readonly JsonElement root;

    GameTuning(JsonElement root) => this.root = root;

    /// <summary>Reads the tuning file; a missing or unreadable file stops start-up naming it.</summary>
    public static GameTuning load(string resourcesRoot)
    {
        string path = Path.Combine(resourcesRoot, FILE_NAME);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
            return new GameTuning(doc.RootElement.Clone());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException(new StartupFailure("ui/error_title", $"tuning file \"{path}\": {e.Message}"), e);
        }
    }

    public static GameTuning parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return new GameTuning(doc.RootElement.Clone());
    }

    /// <summary>Sets the game manager's tuning fields from the top-level values.</summary>
    public void applyTo(GameManager gm) => apply(gm, root, "tuning");

    /// <summary>Sets a component's fields from the nested object named after it, when there is one.</summary>
    public void applySection(object target, string section)
    {
        if (root.TryGetProperty(section, out var values) && values.ValueKind == JsonValueKind.Object)
            apply(target, values, section);
    }

    static void apply(object target, JsonElement values, string where)
    {
        var type = target.GetType();
        foreach (var p in values.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.Object) continue;
            var field = type.GetField(p.Name, BindingFlags.Instance | BindingFlags.Public);
            if (field == null)
            {
                Platform.Log.Warn($"{where}: \"{p.Name}\" is not a setting of {type.Name}");
                continue;
            }
            try
            {
                field.SetValue(target, p.Value.Deserialize(field.FieldType));
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                throw new StartupException(new StartupFailure("ui/error_title",
                    $"tuning file: \"{p.Name}\" must be a {field.FieldType.Name}: {e.Message}"), e);
            }
        }
    }
}
