using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Cipher;

namespace Quillo.Tests.Core.Catalogue;

/// <summary>Runs only once content/tables holds data tables, which the build enciphers into the output.</summary>
public sealed class RealTablesFactAttribute : FactAttribute
{
    public RealTablesFactAttribute()
    {
        if (RealTablesTests.shipped.Length == 0)
            Skip = "content/tables holds no data tables yet, so the build shipped none";
    }
}

public class RealTablesTests
{
    static readonly string shippedFolder = Path.Combine(EncryptManager.defaultResourcesRoot, "Data");

    /// <summary>The table names the build put into this output folder.</summary>
    internal static readonly string[] shipped = Directory.Exists(shippedFolder)
        ? Directory.GetFiles(shippedFolder, "*_enc.txt").Select(f => Path.GetFileName(f)[..^"_enc.txt".Length]).Order().ToArray()
        : [];

    [RealTablesFact]
    public void EverySourceTableIsShippedEncipheredWithTheGameSettings()
    {
        var game = EncryptManager.getInstance();
        var known = CatalogueLoader.TABLES.Select(t => t.table).ToHashSet();

        foreach (var source in Directory.GetFiles(RepositoryPaths.contentTables, "*.json"))
        {
            var table = Path.GetFileNameWithoutExtension(source);
            Assert.True(known.Contains(table), $"content/tables/{table}.json is not one of the game's tables");
            var text = File.ReadAllText(game.getResourcePath(table));
            Assert.Equal(File.ReadAllText(source), game.Decrypt(text, game.PW));
            Assert.Equal(game.Encrypt(File.ReadAllText(source), game.PW), text);
        }
    }

    [RealTablesFact]
    public void ShippedTablesLoadWithEveryKeyKnown()
    {
        using var fixture = new FixtureTables();
        foreach (var table in shipped)
            File.Copy(EncryptManager.getInstance().getResourcePath(table), fixture.cipher.getResourcePath(table), overwrite: true);
        var cipher = new EncryptManager(CipherSettings.PW, CipherSettings.strSalt, fixture.root);

        var c = new CatalogueLoader(cipher, RecordJson.strictOptions).load();

        foreach (var table in shipped.Intersect(CatalogueLoader.TABLES.Select(t => t.table)))
            Assert.True(count(c, table) > 0, $"the shipped table \"{table}\" has no records");
    }

    static int count(Quillo.Core.Catalogue.Catalogue c, string table) => table switch
    {
        "level" => c.levelList.Count,
        "material" => c.materialList.Count,
        "ingredients" => c.ingredientsList.Count,
        "plate" => c.plateList.Count,
        "deco" => c.decoList.Count,
        "interior" => c.interiorList.Count,
        "sauce" => c.sauceList.Count,
        "recipe" => c.recipeList.Count,
        "plantpot" => c.plantPotList.Count,
        "customer" => c.customerList.Count,
        "contest" => c.contestList.Count,
        "daily_quest" => c.dailyQuestList.Count,
        "lottery" => c.lotteryLevelList.Count,
        _ => c.adsBoostLevelList.Count,
    };
}
