using Quillo.Platform;

namespace Quillo.Progression.Quests;

/// <summary>The supply quests: handing the newest waiting quest to a visiting customer, and the
/// countdown of the quests under way.</summary>
public sealed class QuestBoard : ISceneSystem
{
    public void dispatchTick() { }

    public void resultTick() { }
}
