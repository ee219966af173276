using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Progression.Quests;

/// <summary>The supply quests: handing the newest waiting quest to a visiting customer, and the
/// countdown of the quests under way.</summary>
public sealed class QuestBoard : ISceneSystem
{
    public void dispatchTick()
    {
        if (GameManager.self is { } gm) Quests.dispatch(gm);
    }

    public void resultTick()
    {
        if (GameManager.self is { } gm) Quests.countdown(gm);
    }
}
