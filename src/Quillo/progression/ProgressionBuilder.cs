using Quillo.Core;
using Quillo.Progression.Garden;
using Quillo.Progression.Quests;

namespace Quillo.Progression;

/// <summary>The progression's part of the scene: the garden with its particle effects and the quest board.</summary>
public sealed class ProgressionBuilder
{
    public void build(GameSceneParts parts)
    {
        parts.scene.GetOrAddSystem(() => new GardenPots());
        parts.scene.GetOrAddSystem(() => new QuestBoard());
        GardenParticles.build(parts);
    }
}
