using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression;

/// <summary>
/// Developer keys of the tour (installed with the shell's tour, never by the game) that set the
/// garden and the quests up for looking at them: G opens the garden with pots in every state and
/// queues a new-customer alarm; Q opens the quest board with a waiting, a running and a done quest
/// and queues their alarms; F13 gives the player some days of history for the books. The samples
/// live only in memory.
/// </summary>
public sealed class ProgressionTour : Component
{
    InputSystem input;

    public static void install(Scene scene) => scene.CreateObject("ProgressionTour").AddComponent<ProgressionTour>();

    protected override void OnEnable()
    {
        input = Engine.Get<InputSystem>();
        if (input != null) input.KeyPressed += onKey;
    }

    protected override void OnDisable()
    {
        if (input != null) input.KeyPressed -= onKey;
    }

    void onKey(KeyboardKey key)
    {
        var um = UIManager.self;
        var gm = GameManager.self;
        if (um is not { isInit: true } || gm == null) return;
        if (key == KeyboardKey.G) sampleGarden(gm, um);
        else if (key == KeyboardKey.Q) sampleQuests(gm, um);
        else if (key == KeyboardKey.F13) Books.BookTour.seasoned(gm);
    }

    /// <summary>Pot 1 grown, pot 2 half grown, pot 3 young, pot 4 empty, the others locked.</summary>
    static void sampleGarden(GameManager gm, UIManager um)
    {
        foreach (var ing in gm.ingredientsList.Values) ing.unlock = true;
        var seeds = gm.getSubMaterialList();
        for (int n = 1; n <= 4; n++)
        {
            if (!gm.plantPotInfoList.TryGetValue("p" + n, out var pot)) continue;
            pot.unlock = true;
            if (n == 4 || seeds.Length < 3) continue;
            var seed = seeds[n - 1];
            if (!pot.is_set_plants) gm.setGardenIng(seed, pot.idx);
            pot.rest_time = n switch { 1 => 0, 2 => seed.quest_time / 3, _ => seed.quest_time - 2 };
            um.setSeedPotSlot(pot.idx);
            if (n == 1) (um.plantPotSlot[pot.idx] as Garden.PotSlot)?.tick();
        }
        um.refreshAllPotSlot();
        um.initSubMaterialUI();
        var customer = gm.customerList.Values.FirstOrDefault(c => !c.is_celebrity);
        if (customer != null)
            um.setRightAlarm(new RightAlarm { type = "customer", profile_type = "customer", profile = customer.name, type_mark = "new_customer", customer = customer });
        um.toggleGarden(true);
    }

    static void sampleQuests(GameManager gm, UIManager um)
    {
        var supplies = gm.getMainMaterialList();
        var visitors = gm.customerList.Values.Where(c => !c.is_celebrity).Take(2).ToList();
        if (supplies.Length < 3 || visitors.Count < 2) return;
        foreach (var ing in gm.ingredientsList.Values) ing.unlock = true;
        gm.changeGold(1000, false, false);
        gm.questList.Clear();
        for (int i = 0; i < 3; i++) gm.registQuest(supplies[i], i + 2);
        var (done, running) = (gm.questList[0], gm.questList[1]);
        (running.is_progress, running.customer) = (true, visitors[0].name);
        (done.is_progress, done.customer) = (true, visitors[1].name);
        gm.doneQuest(done);
        um.setRightAlarm(new RightAlarm { type = "quest", profile_type = "customer", profile = running.customer, type_mark = "regist_quest", quest = running });
        um.initMainMaterialUI();
        um.initQuestUI();
        um.toggleQuest(true);
    }
}
