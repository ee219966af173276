using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Core.ServerTime;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// Developer keys that open the shell's panels with sample content, for looking at them (the
/// desktop program's --tour option installs it; the game never does). F1 information, F2 customer,
/// F3 order, F4 dish result, F5 daily statement, F6 bottom message, F7 level-up star, F8 serving
/// bar, F9 trophy board, F10 recipe text, F12 attendance on day 3. The samples come from the catalogue and live only in memory.
/// </summary>
public sealed class ShellTour : Component
{
    InputSystem input;

    public static void install(Scene scene)
    {
        scene.CreateObject("ShellTour").AddComponent<ShellTour>();
        Progression.ProgressionTour.install(scene);
    }

    protected override void OnEnable()
    {
        input = Engine.Get<InputSystem>();
        if (input != null) input.KeyPressed += onKey;
    }

    protected override void OnDisable()
    {
        if (input != null) input.KeyPressed -= onKey;
    }

    void onKey(KeyboardKey key) => show(key);

    /// <summary>Opens what the key stands for, with its sample content.</summary>
    public void show(KeyboardKey key)
    {
        var um = UIManager.self;
        var gm = GameManager.self;
        if (um is not { isInit: true } || gm == null) return;
        var loc = Engine.Localization;
        var recipe = gm.recipeList.Values.FirstOrDefault();
        var customer = gm.customerList.Values.FirstOrDefault(c => !c.is_celebrity);
        switch (key)
        {
            case KeyboardKey.F1:
                um.toggleInfo(true, loc.Translate(gm.dds.dummyHelpFameTitle), loc.Translate(gm.dds.dummyHelpFameDesc));
                break;
            case KeyboardKey.F2 when customer != null:
                if (!gm.visitCustomerList.ContainsKey(customer.name))
                    gm.visitCustomerList[customer.name] = new VisitCustomerInfo { name = customer.name, favor_point = gm.defaultCustomerFavorPoint };
                um.toggleCustomerInfo(true, customer);
                break;
            case KeyboardKey.F3 when recipe != null:
                um.setOrderDetailText(loc.Format("customer/od_3", loc.Translate("names/r_" + recipe.name)));
                um.setOrderDetailImg(gm.resourceSpriteLoad("Img/Recipe/" + recipe.name));
                um.setOrderRecipeTxt(gm.dds.getRecipe(recipe.name));
                um.toggleOrderDetailBtn(true);
                um.toggleOrderDetail(true);
                break;
            case KeyboardKey.F4:
                um.setRecipeResult(sampleResult(recipe), gm.defaultCustomerFavorPoint + 15);
                break;
            case KeyboardKey.F5:
                um.setDailyCalculation(loc.Format("ui/stat_today", 7, "A", 320, 45), loc.Format("ui/stat_today", 5, "B", 210, 20));
                um.toggleDailyCalculation(true);
                break;
            case KeyboardKey.F6:
                um.getGold(120);
                break;
            case KeyboardKey.F7:
                um.showTopStarEffect();
                break;
            case KeyboardKey.F8 when recipe != null:
                um.toggleFoodDistUI(!(um.foodDistUIObj?.ActiveSelf ?? true), loc.Translate("names/r_" + recipe.name));
                break;
            case KeyboardKey.F9:
                showSampleTrophies(gm, um);
                break;
            case KeyboardKey.F10 when recipe != null:
                um.showRecipeDetail(recipe.name);
                break;
            case KeyboardKey.F12:
                um.openAttendanceDialog(AttendanceRewards.reward, AttendanceRewards.rewardType, 3);
                break;
        }
    }

    static void showSampleTrophies(GameManager gm, UIManager um)
    {
        if (gm.awardContestInfoList.Count == 0)
        {
            string[] types = { "gold", "silver", "bronze" };
            int i = 0;
            foreach (var contest in gm.contestList.Values)
                gm.awardContestInfoList.Add(new AwardContestInfo
                {
                    name = contest.name, point = 80 + i, trophy_type = types[i % types.Length], is_get_reward = i++ > 0,
                });
        }
        um.initTrophyUI();
        um.toggleTrophyList(true);
    }

    /// <summary>A dish judged for the dish result's picture: the recipe's main ingredient in two
    /// underdone pieces and nothing else, so the judge's card has its say.</summary>
    static RecipeResult sampleResult(Quillo.Core.Catalogue.Recipe recipe)
    {
        var plate = Enumerable.Range(0, 2).Select(_ => new PlatePiece { name = recipe?.main.ing_name ?? "", amount = 300, cookPoint = 6 });
        var rr = recipe == null ? new RecipeResult()
            : RecipeJudge.judge(recipe, new Quillo.Customers.Orders.OrderRequest(), PlateAnalysis.analyze(plate), null);
        rr.rank = "A";
        rr.rank_exp = 12;
        rr.rank_price = recipe?.price ?? 40;
        rr.extra_deco_tip = 6;
        rr.extra_plate_tip = 4;
        rr.extra_interior_tip = 3;
        rr.extra_beer_tip = 5;
        rr.is_beer = true;
        return rr;
    }
}
