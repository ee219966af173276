/*
 * Lets the rest of the game work supply quests through the game manager: the calls pass this
 * manager on to Quests and return its answer unchanged.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Progression.Quests;

namespace Quillo.Core;

// The supply quests' operations by the game's names; the rules are in progression/quests/Quests.
public sealed partial class GameManager
{
    public bool registQuest(Catalogue.Material matData, int count) => Quests.registQuest(this, matData, count);

    public bool cancelQuest(Quest q) => Quests.cancelQuest(this, q);

    public void doneQuest(Quest q) => Quests.doneQuest(this, q);

    public void doneQuestByRuby(Quest q) => Quests.doneQuestByRuby(this, q);

    public bool completeQuest(Quest q) => Quests.completeQuest(this, q);

    public Customer getQuestCustomer(int start, int end) => Quests.getQuestCustomer(this, start, end);

    /// <summary>
    /// Returns the live list, not a copy, so a caller's edits are saved by saveQuestList.
    /// </summary>
    public List<Quest> getQuestList() => questList;
}
