using Quillo.Core.DevCodes;
using Quillo.Customers;
using Quillo.Customers.Wagon;

namespace Quillo.Core;

// What the UI shell's buttons call on the game manager. Each is a forward into the subsystem that
// owns the work (customers/wagon, customers/contest, kitchen/layout, core/devcodes).
public sealed partial class GameManager
{
    /// <summary>Set while the serving scene is paused by its pause button (serving).</summary>
    public bool distFoodPauseFlag;

    /// <summary>Flips the serving pause and answers the new value (serving).</summary>
    public bool toggleDistFoodPauseFlag() => distFoodPauseFlag = !distFoodPauseFlag;

    /// <summary>The wagon day's summary was closed.</summary>
    public void endWagonDayCallback() => Scene.GetSystem<WagonDay>()?.endWagonDay();

    /// <summary>The contest result was closed: a trophy may follow.</summary>
    public void checkTrophy() => Scene.GetSystem<ContestDay>()?.checkTrophy();

    /// <summary>Whether the kitchen's help card is showing (tool stations).</summary>
    public bool isActiveHelpTool() => helpToolObj != null && helpToolObj.ActiveInHierarchy;

    /// <summary>Shows the help page of a tool; with false hides every page and the overlay.</summary>
    public void toggleHelpTool(bool flag, string key = "") => Kitchen.Layout.HelpOverlay.toggle(helpToolObj, flag, key);

    /// <summary>Runs a code typed into the code panel.</summary>
    public void runCode(string code) => DeveloperCodes.run(this, code);

    /// <summary>Whether the quest list is full (quests).</summary>
    public bool isQuestMax() => questList.Count >= maxQuestCount;
}
