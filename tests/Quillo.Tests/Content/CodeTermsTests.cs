/*
 * Scans the C# sources under src for quoted term keys and looks each one up in the English and
 * Korean texts.
 */
using System.Text.RegularExpressions;

namespace Quillo.Tests.Content;

public class CodeTermsTests
{
    // A whole term key written in the code: "ui/msg_save_failed", "etc/game_quit_title".
    static readonly Regex termLiteral = new("\"((?:ui|etc|names|customer)/[a-z0-9_]+)\"", RegexOptions.Compiled);

    [Fact]
    public void Every_term_key_the_code_names_has_a_text_in_both_languages()
    {
        // Build output in obj and bin is skipped. A literal ending in an underscore, such as
        // "names/r_", is only the start of a key completed at run time, so it cannot be looked up.
        var keys = Directory.EnumerateFiles(Path.Combine(RepositoryPaths.root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .SelectMany(f => termLiteral.Matches(File.ReadAllText(f)).Select(m => (file: Path.GetFileName(f), key: m.Groups[1].Value)))
            .Where(t => !t.key.EndsWith('_'))
            .Distinct()
            .ToList();
        // An empty scan would let the loop below pass without checking anything.
        Assert.NotEmpty(keys);
        foreach (var code in new[] { "en", "ko" })
        {
            var texts = ContentFiles.language(code);
            var missing = keys.Where(k => !texts.ContainsKey(k.key)).Select(k => $"{k.key} ({k.file})").ToList();
            Assert.True(missing.Count == 0, $"{code}.json lacks: " + string.Join(", ", missing));
        }
    }
}
