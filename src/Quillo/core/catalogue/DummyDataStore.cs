using System.Reflection;

namespace Quillo.Core.Catalogue;

/// <summary>
/// The description and title terms of the recipes and their categories, and the help texts of
/// the info panels. Each text field is named after a recipe, a category or a help entry and holds
/// a localisation term key.
/// </summary>
public sealed class DummyDataStore
{
    public string fry = "etc/fry_desc";
    public string steak = "etc/steak_desc";
    public string pie = "etc/pie_desc";
    public string soup = "etc/soup_desc";
    public string fry_title = "etc/fry_title";
    public string steak_title = "etc/steak_title";
    public string pie_title = "etc/pie_title";
    public string soup_title = "etc/soup_title";

    public string cockroach_fry = "etc/cockroach_fry";
    public string cockroach_soup = "etc/cockroach_soup";
    public string spider_pie = "etc/spider_pie";
    public string spider_fry = "etc/spider_fry";
    public string goblin_meat_steak = "etc/goblin_meat_steak";
    public string goblin_eye_soup = "etc/goblin_eye_soup";
    public string larva_steak = "etc/larva_steak";
    public string slime_fry = "etc/slime_fry";
    public string slime_soup = "etc/slime_soup";
    public string orc_meat_steak = "etc/orc_meat_steak";
    public string orc_soup = "etc/orc_soup";
    public string skeleton_hand_soup = "etc/skeleton_hand_soup";
    public string mandrake_fry = "etc/mandrake_fry";
    public string mandrake_pie = "etc/mandrake_pie";
    public string observer_eye_steak = "etc/observer_eye_steak";
    public string gargoyle_wing_fry = "etc/gargoyle_wing_fry";
    public string gargoyle_meat_soup = "etc/gargoyle_meat_soup";
    public string strawberry_pie = "etc/strawberry_pie";
    public string mino_steak = "etc/mino_steak";
    public string mino_tongue_fry = "etc/mino_tongue_fry";
    public string mino_soup = "etc/mino_soup";
    public string mino_organs_fry = "etc/mino_organs_fry";
    public string lizardman_tail_steak = "etc/lizardman_tail_steak";
    public string lizardman_skin_fry = "etc/lizardman_skin_fry";
    public string unicorn_meat_soup = "etc/unicorn_meat_soup";
    public string unicorn_meat_pie = "etc/unicorn_meat_pie";
    public string mimic_steak = "etc/mimic_steak";
    public string mimic_pie = "etc/mimic_pie";
    public string mermaid_soup = "etc/mermaid_soup";
    public string mermaid_fry = "etc/mermaid_fry";
    public string harpy_fry = "etc/harpy_fry";
    public string harpy_soup = "etc/harpy_soup";
    public string cyclops_steak = "etc/cyclops_steak";
    public string cyclops_pie = "etc/cyclops_pie";
    public string balrog_steak = "etc/balrog_steak";
    public string balrog_fry = "etc/balrog_fry";
    public string dragon_steak = "etc/dragon_steak";
    public string dragon_soup = "etc/dragon_soup";
    public string dragon_pie = "etc/dragon_pie";

    public string dummyHelpGameTitle = "etc/help_intro_title";
    public string dummyHelpGameDesc = "etc/help_intro_desc";
    public string dummyHelpFameTitle = "etc/help_fame_title";
    public string dummyHelpFameDesc = "etc/help_fame_desc";
    public string dummyHelpCelebTitle = "etc/help_celeb_title";
    public string dummyHelpCelebDesc = "etc/help_celeb_desc";
    public string dummyHelpBookTitle = "etc/help_book_title";
    public string dummyHelpBookDesc = "etc/help_book_desc";
    public string dummyHelpQuestTitle = "etc/help_quest_title";
    public string dummyHelpQuestDesc = "etc/help_quest_desc";
    public string dummyHelpGardenTitle = "etc/help_plant_title";
    public string dummyHelpGardenDesc = "etc/help_plant_desc";

    /// <summary>What the term keys are translated with; until a language is set, the key itself.</summary>
    public Func<string, string> translate = key => key;

    static readonly Dictionary<string, FieldInfo> termFields = typeof(DummyDataStore)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(string))
        .ToDictionary(f => f.Name);

    /// <summary>The description of a recipe, by recipe name; "?" for a name it does not know.</summary>
    public string getRecipe(string key) => translated(key);

    /// <summary>The description of a category ("fry"); "?" for one it does not know.</summary>
    public string getCategoryRecipe(string key) => translated(key);

    /// <summary>The title of a category ("fry" gives the term of fry_title); "?" for one it does not know.</summary>
    public string getCategoryTitle(string key) => translated(key + "_title");

    string translated(string field) =>
        field != null && termFields.TryGetValue(field, out var f) ? translate((string)f.GetValue(this)) : "?";
}
