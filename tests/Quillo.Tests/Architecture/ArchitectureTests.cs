/*
 * Checks the layering of the game's assembly by reflection, with no game running. Each test takes
 * the types of one side, collects what they refer to through TypeReferences, keeps the forbidden
 * uses and fails with the whole list, so one run shows every breach it found. The exception test
 * also reads the platform's source files, because a compiled type does not tell which folder
 * declares it.
 */
using System.Text.RegularExpressions;
using Quillo.Platform;

namespace Quillo.Tests.Architecture;

/// <summary>
/// The wall between the engine layer and the game. The platform (Quillo.Platform) names no game
/// type; the game uses no graphics, input or audio type of the window library directly; and within
/// the platform, a lower layer throws no exception type that a higher layer defines.
/// </summary>
public class ArchitectureTests
{
    /// <summary>
    /// The bare "Quillo" root makes any namespace below it match, so isGame has to rule out the
    /// platform before it consults this list.
    /// </summary>
    static readonly string[] GAME_NAMESPACES = { "Quillo", "Quillo.Core", "Quillo.Kitchen", "Quillo.Customers", "Quillo.Progression", "Quillo.UI", "Quillo.Bot", "Quillo.Simulator" };
    static readonly string[] LIBRARY_ONLY_NAMESPACES =
        { "Microsoft.Xna.Framework.Graphics", "Microsoft.Xna.Framework.Input", "Microsoft.Xna.Framework.Audio", "Microsoft.Xna.Framework.Media" };

    /// <summary>The platform's folders, lowest layer first; a folder may use what lies in its own
    /// or a lower layer. A new folder must be placed here.</summary>
    static readonly Dictionary<string, int> PLATFORM_LAYERS = new()
    {
        ["time"] = 0, ["routines"] = 0, ["scene"] = 0, ["storage"] = 0,
        ["resources"] = 1, ["text"] = 1, ["audio"] = 1, ["input"] = 1, ["physics"] = 1, ["animation"] = 1,
        ["rendering"] = 1, ["fracture"] = 1, ["net"] = 1, ["analytics"] = 1,
        ["ui"] = 2,
        ["hosting"] = 3,
    };

    internal static IEnumerable<Type> GameAssemblyTypes(Func<string, bool> inNamespace) =>
        typeof(Engine).Assembly.GetTypes().Where(t => inNamespace(t.Namespace ?? ""));

    /// <summary>
    /// The dot in the prefix keeps a namespace such as Quillo.PlatformTools from counting as
    /// platform.
    /// </summary>
    static bool isPlatform(string ns) => ns == "Quillo.Platform" || ns.StartsWith("Quillo.Platform.");

    static bool isIn(string ns, IEnumerable<string> roots) => roots.Any(r => ns == r || ns.StartsWith(r + "."));

    static bool isGame(string ns) => !isPlatform(ns) && isIn(ns, GAME_NAMESPACES);

    /// <summary>
    /// Parts unwraps each use first, so a forbidden type inside an array or a generic argument is
    /// found too. A member that uses the same type several times gives one line, and sorting keeps
    /// the report stable.
    /// </summary>
    internal static List<string> Violations(IEnumerable<Type> types, Func<Type, bool> forbidden) =>
        types.SelectMany(t => TypeReferences.Of(t).SelectMany(r => TypeReferences.Parts(r.used)
                .Where(forbidden).Select(used => $"{t.FullName} ({r.where}) uses {used.FullName}")))
            .Distinct().OrderBy(v => v).ToList();

    [Fact]
    public void The_platform_names_no_game_type()
    {
        var violations = Violations(GameAssemblyTypes(isPlatform), used => isGame(used.Namespace ?? ""));
        Assert.True(violations.Count == 0, "The platform reaches into the game:\n" + string.Join("\n", violations));
    }

    [Fact]
    public void The_game_uses_no_graphics_input_or_audio_type_of_the_window_library()
    {
        var violations = Violations(GameAssemblyTypes(isGame), used => isIn(used.Namespace ?? "", LIBRARY_ONLY_NAMESPACES));
        Assert.True(violations.Count == 0, "The game goes around the platform:\n" + string.Join("\n", violations));
    }

    [Fact]
    public void A_lower_platform_layer_throws_no_exception_type_of_a_higher_one()
    {
        var folderOf = PlatformFolders();
        // This has to pass before layerOf runs, since layerOf indexes the table directly and a
        // folder without an entry would end in a KeyNotFoundException instead of this message.
        var unplaced = folderOf.Values.Distinct().Where(f => !PLATFORM_LAYERS.ContainsKey(f)).ToList();
        Assert.True(unplaced.Count == 0, "Place these platform folders in the layer table: " + string.Join(", ", unplaced));

        // A nested type takes the layer of its outermost type. A type whose name was not found in
        // a platform folder gets -1, below every real layer.
        int layerOf(Type t) => folderOf.TryGetValue(outermost(t).Name, out var f) ? PLATFORM_LAYERS[f] : -1;
        var violations = new List<string>();
        foreach (var type in GameAssemblyTypes(isPlatform))
        foreach (var method in type.GetMethods(TypeRefFlags).Cast<System.Reflection.MethodBase>().Concat(type.GetConstructors(TypeRefFlags)))
        foreach (var (used, constructed) in TypeReferences.InBody(method))
        {
            // A throw is recognised by the "new" of an exception type, so building one without
            // throwing it counts as well. Exceptions from outside the platform, such as
            // InvalidOperationException, are ignored.
            if (!constructed || !typeof(Exception).IsAssignableFrom(used) || !isPlatform(used.Namespace ?? "")) continue;
            // Code in "scene" (0) that creates an exception declared in "ui" (2) is reported, as 2
            // > 0; the reverse, or two folders of equal layer, passes.
            if (layerOf(used) > layerOf(type))
                violations.Add($"{type.FullName}.{method.Name} ({folderOf.GetValueOrDefault(outermost(type).Name)}) " +
                    $"throws {used.Name} ({folderOf.GetValueOrDefault(used.Name)})");
        }
        Assert.True(violations.Count == 0, "Exceptions thrown upwards:\n" + string.Join("\n", violations.Distinct()));
    }

    const System.Reflection.BindingFlags TypeRefFlags = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic |
        System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.DeclaredOnly;

    static Type outermost(Type t) => t.DeclaringType == null ? t : outermost(t.DeclaringType);

    /// <summary>The platform folder each platform type is declared in, read from the sources.</summary>
    static Dictionary<string, string> PlatformFolders()
    {
        var root = Path.Combine(RepositoryPaths.root, "src", "Quillo", "platform");
        // Multiline lets ^ match at each line, so indented declarations are found too. "record" is
        // also among the modifiers so that "record struct Foo" yields Foo and not "struct".
        var declaration = new Regex(@"^\s*(?:public|internal)?\s*(?:(?:static|sealed|abstract|readonly|partial|record)\s+)*(?:class|struct|record|interface|enum)\s+(\w+)",
            RegexOptions.Multiline);
        var folders = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file);
            // A file directly in the platform root has no folder to be placed by. For the others
            // the first path segment counts, however deep the file lies.
            if (!relative.Contains(Path.DirectorySeparatorChar)) continue;
            var folder = relative.Split(Path.DirectorySeparatorChar)[0];
            foreach (Match m in declaration.Matches(File.ReadAllText(file))) folders.TryAdd(m.Groups[1].Value, folder);
        }
        return folders;
    }
}
