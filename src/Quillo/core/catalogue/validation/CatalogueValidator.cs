/*
 * Makes one pass over a catalogue's tables and hands the same catalogue back if nothing was
 * refused. The way in is validated, which builds a private instance and calls run; run checks that
 * the required tables have rows, then the names, then the records table by table. Each record
 * method receives a row and a RecordCheck made for its table and key, and states its rules through
 * that object. Methods that look names up in other tables are instance methods reading c, while
 * the rest are static.
 */
using static Quillo.Core.Catalogue.CatalogueLimits;

namespace Quillo.Core.Catalogue;

/// <summary>
/// Checks a loaded catalogue before the game uses it: every number within the range the game can
/// work with, every name another record refers to present in its table, and the tables play
/// cannot do without not empty. However the tables were read, a damaged or hand-edited one stops
/// start-up here with a <see cref="CatalogueLoadException"/> naming table, record, field and value,
/// instead of hanging, filling memory or breaking play later.
/// </summary>
public sealed class CatalogueValidator
{
    /// <summary>Tables without which no day can be played.</summary>
    public static readonly string[] REQUIRED_TABLES = { "level", "ingredients", "plate", "recipe", "customer" };

    /// <summary>
    /// The catalogue under check. It is only read here, and references between records are resolved
    /// against its dictionaries.
    /// </summary>
    readonly Catalogue c;

    /// <summary>
    /// Private, so a validator is made only inside validated, and a caller cannot hold one that has
    /// not run.
    /// </summary>
    CatalogueValidator(Catalogue catalogue) => c = catalogue;

    /// <summary>The catalogue, once every rule holds.</summary>
    public static Catalogue validated(Catalogue catalogue)
    {
        // Trouble is reported by throwing, so the return below is reached only when the checks
        // have passed. The caller gets its own object back, not a copy.
        new CatalogueValidator(catalogue).run();
        return catalogue;
    }

    /// <summary>
    /// The order of the calls decides which error is reported when a catalogue has several.
    /// </summary>
    void run()
    {
        // Runs before the rest so that an empty table is reported as empty. With no ingredients at
        // all, the first material line would otherwise fail as a missing reference.
        requireRows();
        // Names first: a bad one is reported as itself, not as a missing reference from another table.
        names(c.materialList, "material", "name");
        names(c.ingredientsList, "ingredients", "ing_name");
        names(c.plateList, "plate", "name");
        names(c.decoList, "deco", "name");
        names(c.interiorList, "interior", "name");
        names(c.sauceList, "sauce", "sauce_name");
        names(c.recipeList, "recipe", "name");
        names(c.plantPotList, "plantpot", "idx");
        names(c.customerList, "customer", "name");
        names(c.contestList, "contest", "name");
        // The tables kept by level (this one, daily_quest, lottery and ads_boost) have no names
        // pass; their records check a level number instead.
        each(c.levelList, "level", level);
        // A table holding only levels 2 and 3 satisfies requireRows but stops here.
        if (!c.levelList.ContainsKey(CatalogueKeys.levelKey(1)))
            throw new CatalogueLoadException("level", null, "The data table \"level\" cannot be loaded: it has no row for level 1, where every game starts.");
        // From here on the order affects only which error comes first. References are looked up in
        // tables that are already filled, so a material may name an ingredient whose own record is
        // checked later.
        each(c.materialList, "material", material);
        each(c.ingredientsList, "ingredients", ingredient);
        each(c.plateList, "plate", (r, x) => { ownable(r, x); x.range("extra_tip", r.extra_tip, 0, MAX_AMOUNT); });
        each(c.decoList, "deco", deco);
        each(c.interiorList, "interior", interior);
        each(c.sauceList, "sauce", sauce);
        each(c.recipeList, "recipe", recipe);
        each(c.plantPotList, "plantpot", (r, x) => x.range("unlock_price", r.unlock_price, 0, MAX_AMOUNT));
        each(c.customerList, "customer", customer);
        each(c.contestList, "contest", contest);
        each(c.dailyQuestList, "daily_quest", dailyQuest);
        each(c.lotteryLevelList, "lottery", lottery);
        each(c.adsBoostLevelList, "ads_boost", adsBoost);
    }

    void requireRows()
    {
        // Each name in REQUIRED_TABLES needs an entry here. The loop below indexes by name, so a
        // table added only to that array would throw KeyNotFoundException instead of the load
        // error.
        var counts = new Dictionary<string, int>
        {
            ["level"] = c.levelList.Count, ["ingredients"] = c.ingredientsList.Count, ["plate"] = c.plateList.Count,
            ["recipe"] = c.recipeList.Count, ["customer"] = c.customerList.Count,
        };
        // Follows the order of REQUIRED_TABLES: with recipe and customer both empty, the error
        // names recipe. The record argument is null because there is no row to point at.
        foreach (var table in REQUIRED_TABLES)
            if (counts[table] == 0)
                throw new CatalogueLoadException(table, null, $"The data table \"{table}\" is empty; the game cannot be played without it.");
    }

    /// <summary>
    /// Checks the dictionary keys, which are what references from other tables are looked up by.
    /// The field argument only labels the key, since ingredients, sauces and pots call it something
    /// other than "name".
    /// </summary>
    static void names<T>(Dictionary<string, T> rows, string table, string field)
    {
        foreach (var key in rows.Keys) new RecordCheck(table, key).name(field, key);
    }

    /// <summary>
    /// Gives each row a RecordCheck of its own that knows the table and key, so the check methods
    /// pass only field names. An empty table runs no checks, which is how tables outside
    /// REQUIRED_TABLES may be empty.
    /// </summary>
    static void each<T>(Dictionary<string, T> rows, string table, Action<T, RecordCheck> check)
    {
        foreach (var (key, row) in rows) check(row, new RecordCheck(table, key));
    }

    static void level(Level r, RecordCheck x)
    {
        x.range("level", r.level, 1, MAX_LEVEL);
        // The upper bound is the largest int, so only a value below 1 can fail; this field is not
        // held to MAX_AMOUNT.
        x.range("next_exp", r.next_exp, 1, int.MaxValue);
        x.range("daily_tick", r.daily_tick, 1, MAX_SECONDS);
    }

    void material(Material r, RecordCheck x)
    {
        x.range("price", r.price, 0, MAX_AMOUNT);
        x.oneOf("type", r.type, "main", "sub");
        // The path in at stands for the list entry, so an error can point at one line rather than
        // the whole list. A material must yield something, hence required.
        x.list("ing_list", r.ing_list, (at, line) =>
        {
            x.exists(at + ".ing_name", line.ing_name, c.ingredientsList, "ingredients");
            x.range(at + ".ing_count", line.ing_count, 1, MAX_COUNT);
        }, required: true);
        levelRange(x, "start_level", r.start_level, "end_level", r.end_level);
        x.range("quest_time", r.quest_time, 1, MAX_SECONDS);
        x.optionalName("sprout", r.sprout);
    }

    void ingredient(Ingredients r, RecordCheck x)
    {
        x.text("dummy_ing_name", r.dummy_ing_name);
        x.range("freestyle_price", r.freestyle_price, 0, MAX_AMOUNT);
        x.range("freestyle_fame_exp", r.freestyle_fame_exp, 0, MAX_AMOUNT);
        x.oneOf("ing_type", r.ing_type, "main", "sub", "special");
        scale(x, "ing_store_scale", r.ing_store_scale);
        scale(x, "ing_bowl_scale", r.ing_bowl_scale);
        measure(x, "fire_cook_rare", r.fire_cook_rare);
        measure(x, "fire_cook_medium", r.fire_cook_medium);
        measure(x, "fire_cook_done", r.fire_cook_done);
        measure(x, "fire_cook_burn", r.fire_cook_burn);
        // Cook points must rise only for food cooked on fire; other ingredients get the range
        // checks alone. Comparing neighbours covers all four: rare 10, medium 30, done 20, burn 40
        // passes the first pair and fails the second.
        if (r.is_fire_cook)
        {
            x.ordered("fire_cook_rare", r.fire_cook_rare, "fire_cook_medium", r.fire_cook_medium);
            x.ordered("fire_cook_medium", r.fire_cook_medium, "fire_cook_done", r.fire_cook_done);
            x.ordered("fire_cook_done", r.fire_cook_done, "fire_cook_burn", r.fire_cook_burn);
        }
        tastes(x, r.taste_sweet, r.taste_salty, r.taste_sour, r.taste_bitter, r.taste_spicy);
        measure(x, "taste_savory", r.taste_savory);
        measure(x, "savory_point", r.savory_point);
        // An empty material means the ingredient names none, so there is nothing to look up.
        if (r.material != "") x.exists("material", r.material, c.materialList, "material");
        // The length pattern also refuses null, and it must come first because hex[0] is read
        // after it. "#A0b1c2" passes in either letter case, while "#abc" fails on its length.
        if (r.color_hex is not { Length: 7 } hex || hex[0] != '#' || !hex.Skip(1).All(char.IsAsciiHexDigit))
            x.fail("color_hex", $"\"{r.color_hex}\"", "a colour written #rrggbb");
        x.range("color_priority", r.color_priority, -MAX_COUNT, MAX_COUNT);
    }

    /// <summary>
    /// The rules shared by plates, decos and interiors. Level may be 0 here, the field's default,
    /// whereas the records that use fame levels start at 1.
    /// </summary>
    static void ownable(DecoAbstract r, RecordCheck x)
    {
        x.range("level", r.level, 0, MAX_LEVEL);
        x.range("unlock_price", r.unlock_price, 0, MAX_AMOUNT);
    }

    static void deco(Decos r, RecordCheck x)
    {
        ownable(r, x);
        x.oneOf("deco_type", r.deco_type, "plate", "cup");
        scale(x, "deco_menu_scale", r.deco_menu_scale);
        scale(x, "deco_zone_scale", r.deco_zone_scale);
        x.range("extra_tip", r.extra_tip, 0, MAX_AMOUNT);
    }

    static void interior(Interior r, RecordCheck x)
    {
        ownable(r, x);
        x.range("daily_time", r.daily_time, 0, MAX_SECONDS);
        x.range("wait_time", r.wait_time, 0, MAX_SECONDS);
        x.range("celeb_prob", r.celeb_prob, 0, 100);
        x.range("extra_tip", r.extra_tip, 0, MAX_AMOUNT);
        x.range("multi_gold", r.multi_gold, 0, 10_000);
        x.range("multi_exp", r.multi_exp, 0, 10_000);
        x.range("multi_favor", r.multi_favor, 0, 10_000);
        // a cut of waiting times: more than all of it would make them negative
        x.range("multi_ing_time", r.multi_ing_time, 0, 100);
    }

    static void sauce(Sauce r, RecordCheck x)
    {
        tastes(x, r.taste_sweet, r.taste_salty, r.taste_sour, r.taste_bitter, r.taste_spicy);
    }

    /// <summary>
    /// The main slot and every sub and topping entry must name a known ingredient; only the soup
    /// slot may be left unnamed.
    /// </summary>
    void recipe(Recipe r, RecordCheck x)
    {
        x.range("level", r.level, 1, MAX_LEVEL);
        x.range("unlock_price", r.unlock_price, 0, MAX_AMOUNT);
        x.range("price", r.price, 0, MAX_AMOUNT);
        x.range("fame_exp", r.fame_exp, 0, MAX_AMOUNT);
        x.oneOf("category", r.category, CATEGORIES);
        x.nested("main", r.main, (at, slot) => recipeSlot(x, at, slot, required: true));
        // recipeSlot puts field names directly after at, so the path must already end in its
        // separator. List entries get the dot added here, while the path from nested is passed on
        // as it comes.
        x.list("sub", r.sub, (at, slot) => recipeSlot(x, at + ".", slot, required: true));
        x.list("topping", r.topping, (at, slot) => recipeSlot(x, at + ".", slot, required: true));
        x.nested("soup", r.soup, (at, slot) => recipeSlot(x, at, slot, required: false));
    }

    void recipeSlot(RecordCheck x, string at, RecipeIngredient s, bool required)
    {
        // An optional slot with an empty name skips the lookup, but its numbers are still checked
        // below.
        if (required || s.ing_name != "") x.exists(at + "ing_name", s.ing_name, c.ingredientsList, "ingredients");
        // A share of one, not a percentage: 0.4 passes and 40 fails.
        x.range(at + "point_ratio", s.point_ratio, 0, 1);
        x.range(at + "piece_min", s.piece_min, 0, MAX_COUNT);
        x.range(at + "piece_max", s.piece_max, 0, MAX_COUNT);
        // Both ends are range-checked before they are compared, so a mistyped number is reported
        // as out of range and not as a wrong order.
        x.ordered(at + "piece_min", s.piece_min, at + "piece_max", s.piece_max);
        x.range(at + "amount_min", s.amount_min, 0, MAX_COUNT);
        x.range(at + "amount_max", s.amount_max, 0, MAX_COUNT);
        x.ordered(at + "amount_min", s.amount_min, at + "amount_max", s.amount_max);
        x.range(at + "cook_point_min", s.cook_point_min, -MAX_COUNT, MAX_COUNT);
        x.range(at + "cook_point_max", s.cook_point_max, -MAX_COUNT, MAX_COUNT);
        // a soup's cook_point_max of 0 leaves its window open above, so the two are not ordered
        tasteRange(x, at + "taste_sweet", s.taste_sweet_min, s.taste_sweet_max);
        tasteRange(x, at + "taste_salty", s.taste_salty_min, s.taste_salty_max);
        tasteRange(x, at + "taste_sour", s.taste_sour_min, s.taste_sour_max);
        tasteRange(x, at + "taste_bitter", s.taste_bitter_min, s.taste_bitter_max);
        tasteRange(x, at + "taste_spicy", s.taste_spicy_min, s.taste_spicy_max);
        tasteRange(x, at + "taste_savory", s.taste_savory_min, s.taste_savory_max);
    }

    void customer(Customer r, RecordCheck x)
    {
        x.range("level_start", r.level_start, 1, MAX_LEVEL);
        x.range("level_end", r.level_end, 1, MAX_LEVEL);
        x.range("event_loop_count", r.event_loop_count, 1, MAX_COUNT);
        x.range("event_value", r.event_value, 0, MAX_AMOUNT);
        x.range("event_time", r.event_time, 0, MAX_SECONDS);
        measure(x, "event_favor_threshold", r.event_favor_threshold);
        x.list("wagon_ing_list", r.wagon_ing_list, (at, n) => x.exists(at, n, c.ingredientsList, "ingredients"));
        // Without an event the type and key may stay empty. With one, event_time is checked again
        // with a lower bound of 1, because the general check above lets 0 through.
        if (r.has_event_info)
        {
            x.oneOf("event_type", r.event_type, "contest", "wagon");
            // The meaning of event_key depends on the type: a contest row, or one of the wagon
            // tools. The else can only be "wagon", since oneOf has already refused other types.
            if (r.event_type == "contest") x.exists("event_key", r.event_key, c.contestList, "contest");
            else x.oneOf("event_key", r.event_key, WAGON_TOOLS);
            x.range("event_time", r.event_time, 1, MAX_SECONDS);
        }
        x.range("wait_tick", r.wait_tick, 1, MAX_SECONDS);
        x.range("is_beer_prob", r.is_beer_prob, 0, 100);
        if (r.celeb_reward_interior != "") x.exists("celeb_reward_interior", r.celeb_reward_interior, c.interiorList, "interior");
        if (r.celeb_reward_deco != "") x.exists("celeb_reward_deco", r.celeb_reward_deco, c.decoList, "deco");
        x.range("celeb_reward_gem", r.celeb_reward_gem, 0, MAX_AMOUNT);
        x.range("celeb_reward_gold", r.celeb_reward_gold, 0, MAX_AMOUNT);
        // A celebrity needs at least one entry here and in the category list. Other customers may
        // leave both empty, but any entry they do have is still checked.
        x.list("celeb_ingredient_list", r.celeb_ingredient_list, (at, n) => x.exists(at, n, c.ingredientsList, "ingredients"),
            required: r.is_celebrity);
        x.list("celeb_category_list", r.celeb_category_list, (at, n) => x.oneOf(at, n, CATEGORIES), required: r.is_celebrity);
        tasteRange(x, "taste_sweet", r.taste_sweet_min, r.taste_sweet_max);
        tasteRange(x, "taste_salty", r.taste_salty_min, r.taste_salty_max);
        tasteRange(x, "taste_sour", r.taste_sour_min, r.taste_sour_max);
        tasteRange(x, "taste_bitter", r.taste_bitter_min, r.taste_bitter_max);
        tasteRange(x, "taste_spicy", r.taste_spicy_min, r.taste_spicy_max);
        // Pairs each list with its field name so that an error can say which one is wrong. None is
        // required, and CustomerDialogue answers an index it cannot serve with empty text.
        foreach (var (field, lines) in new[]
                 {
                     ("common_dialogue", r.common_dialogue), ("celeb_common_dialogue", r.celeb_common_dialogue),
                     ("event_dialogue", r.event_dialogue), ("order_dialogue", r.order_dialogue),
                     ("celeb_order_dialogue", r.celeb_order_dialogue), ("feedback_dialogue", r.feedback_dialogue),
                     ("celeb_feedback_dialogue", r.celeb_feedback_dialogue), ("feedback_dialogue2", r.feedback_dialogue2),
                     ("celeb_feedback_dialogue2", r.celeb_feedback_dialogue2),
                 })
            x.list(field, lines, x.text);
        x.text("present_dialogue", r.present_dialogue);
    }

    void contest(Contest r, RecordCheck x)
    {
        x.list("ing_list", r.ing_list, (at, n) => x.exists(at, n, c.ingredientsList, "ingredients"), required: true);
        x.range("ing_count", r.ing_count, 1, MAX_COUNT);
        x.list("category", r.category, (at, n) => x.oneOf(at, n, CATEGORIES), required: true);
        x.range("gold_threshold", r.gold_threshold, 0, 100);
        x.range("silver_threshold", r.silver_threshold, 0, 100);
        x.range("bronze_threshold", r.bronze_threshold, 0, 100);
        // The lower threshold is passed first. The defaults 70, 80 and 90 pass, while a silver of
        // 95 against a gold of 90 is refused here.
        x.ordered("silver_threshold", r.silver_threshold, "gold_threshold", r.gold_threshold);
        x.ordered("bronze_threshold", r.bronze_threshold, "silver_threshold", r.silver_threshold);
        x.oneOf("reward_type", r.reward_type, "gold", "gem");
        // The same bound serves whether reward_type is gold or gem.
        foreach (var (field, value) in new[]
                 {
                     ("reward_value_gold", r.reward_value_gold), ("reward_value_silver", r.reward_value_silver),
                     ("reward_value_bronze", r.reward_value_bronze), ("exp_value_gold", r.exp_value_gold),
                     ("exp_value_silver", r.exp_value_silver), ("exp_value_bronze", r.exp_value_bronze),
                 })
            x.range(field, value, 0, MAX_AMOUNT);
    }

    static void dailyQuest(DailyQuest r, RecordCheck x)
    {
        x.range("level", r.level, 1, MAX_LEVEL);
        // Field names are built from the kind, "pot" giving pot_count and pot_reward, so each kind
        // must match its prefix in DailyQuest for errors to name a real field.
        foreach (var (kind, count, reward) in new[]
                 {
                     ("customer", r.customer_count, r.customer_reward), ("celeb", r.celeb_count, r.celeb_reward),
                     ("quest", r.quest_count, r.quest_reward), ("pot", r.pot_count, r.pot_reward),
                     ("contest", r.contest_count, r.contest_reward), ("wagon", r.wagon_count, r.wagon_reward),
                     ("lottery", r.lottery_count, r.lottery_reward), ("ads", r.ads_count, r.ads_reward),
                 })
        {
            x.range(kind + "_count", count, 0, MAX_COUNT);
            x.range(kind + "_reward", reward, 0, MAX_AMOUNT);
        }
    }

    void lottery(LotteryLevel r, RecordCheck x)
    {
        x.range("level", r.level, 1, MAX_LEVEL);
        x.range("price", r.price, 0, MAX_AMOUNT);
        // The price may be 0, but a lottery needs at least one ticket.
        x.range("count", r.count, 1, MAX_COUNT);
        // Each prize kind owns the band from the previous bound up to its own; a band that can be
        // drawn needs something to give.
        float previous = 0;
        // Reads and then raises previous, so calls must follow the order of the bands. With
        // interior 10, deco 10 and plate 30, the deco list may be empty because its band has no
        // width, while the plate list needs an entry.
        void band<T>(string probField, float prob, string listField, List<string> names, Dictionary<string, T> table, string tableName)
        {
            x.range(probField, prob, 0, 100);
            x.list(listField, names, (at, n) => x.exists(at, n, table, tableName), required: prob > previous);
            // Max keeps the bound from falling. After interior 40 and deco 0 it stays at 40, so a
            // plate bound of 30 still has no band and needs no list.
            previous = Math.Max(previous, prob);
        }
        band("interior_prob", r.interior_prob, "interior_list", r.interior_list, c.interiorList, "interior");
        band("deco_prob", r.deco_prob, "deco_list", r.deco_list, c.decoList, "deco");
        band("plate_prob", r.plate_prob, "plate_list", r.plate_list, c.plateList, "plate");
        // Gems and gold are given as amounts, not picked from a list, so they bypass band. Their
        // amounts are checked even when their band is empty.
        x.range("gem_prob", r.gem_prob, 0, 100);
        amounts(x, "min_gem", r.min_gem, "max_gem", r.max_gem, MAX_AMOUNT);
        x.range("gold_prob", r.gold_prob, 0, 100);
        amounts(x, "min_gold", r.min_gold, "max_gold", r.max_gold, MAX_AMOUNT);
        // Carries the gem and gold bounds forward for the ingredients. With gem 60 and gold 80, an
        // ing_prob of 80 needs no list, but 100 does.
        previous = Math.Max(previous, Math.Max(r.gem_prob, r.gold_prob));
        band("ing_prob", r.ing_prob, "ing_list", r.ing_list, c.ingredientsList, "ingredients");
        amounts(x, "min_ing", r.min_ing, "max_ing", r.max_ing, MAX_COUNT);
    }

    static void adsBoost(AdsBoostLevel r, RecordCheck x)
    {
        x.range("level", r.level, 1, MAX_LEVEL);
        foreach (var (key, value, time) in new[]
                 {
                     ("multi_gold", r.multi_gold, r.multi_gold_time), ("multi_exp", r.multi_exp, r.multi_exp_time),
                     ("multi_favor", r.multi_favor, r.multi_favor_time), ("multi_ing_time", r.multi_ing_time, r.multi_ing_time_time),
                     ("gold", r.gold, r.gold_time), ("gem", r.gem, r.gem_time), ("lottery", r.lottery, r.lottery_time),
                 })
        {
            // multi_ing_time is held to 100, as it is for interiors; the other values share the
            // amount limit.
            x.range(key, value, 0, key == "multi_ing_time" ? 100 : MAX_AMOUNT);
            // The suffix is added to the whole key, so multi_ing_time is paired with
            // multi_ing_time_time.
            x.range(key + "_time", time, 0, MAX_SECONDS);
        }
    }

    /// <summary>
    /// A start of 5 with an end of 3 passes both ranges and is refused by the comparison.
    /// </summary>
    static void levelRange(RecordCheck x, string startField, int start, string endField, int end)
    {
        x.range(startField, start, 1, MAX_LEVEL);
        x.range(endField, end, 1, MAX_LEVEL);
        x.ordered(startField, start, endField, end);
    }

    /// <summary>
    /// The caller picks the limit: MAX_AMOUNT for gems and gold, MAX_COUNT for ingredient units.
    /// </summary>
    static void amounts(RecordCheck x, string minField, int min, string maxField, int max, int limit)
    {
        x.range(minField, min, 0, limit);
        x.range(maxField, max, 0, limit);
        x.ordered(minField, min, maxField, max);
    }

    /// <summary>
    /// The small positive minimum keeps out zero and negative scales; the records' default of 1
    /// passes.
    /// </summary>
    static void scale(RecordCheck x, string field, float value) => x.range(field, value, 0.001f, MAX_SCALE);

    /// <summary>
    /// Allows negative values, with the same limit on either side of zero.
    /// </summary>
    static void measure(RecordCheck x, string field, float value) => x.range(field, value, -MAX_MEASURE, MAX_MEASURE);

    /// <summary>
    /// Shared by ingredients and sauces. The five floats are told apart only by position, so a
    /// swapped pair would compile and blame the wrong field. Savory is left to ingredient, because
    /// Sauce has no such field.
    /// </summary>
    static void tastes(RecordCheck x, float sweet, float salty, float sour, float bitter, float spicy)
    {
        measure(x, "taste_sweet", sweet);
        measure(x, "taste_salty", salty);
        measure(x, "taste_sour", sour);
        measure(x, "taste_bitter", bitter);
        measure(x, "taste_spicy", spicy);
    }

    /// <summary>
    /// Takes the path without its ending: "main.taste_sweet" would be reported as
    /// main.taste_sweet_min or main.taste_sweet_max. Each end is checked on its own.
    /// </summary>
    static void tasteRange(RecordCheck x, string field, float min, float max)
    {
        measure(x, field + "_min", min);
        measure(x, field + "_max", max);
    }
}
