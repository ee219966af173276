using Quillo.Core.Boosts;
using Quillo.Core.ServerTime;
using Quillo.Customers.Day;
using Quillo.Customers.Wagon;
using Quillo.Kitchen.Cooking;
using Quillo.Progression.Garden;
using Quillo.Progression.Quests;

namespace Quillo.Core;

// The bodies of the periodic loops. The loop table (GameManager.Loops.cs) only schedules them:
// each body is a forward into the scene system of the subsystem that owns the work, which its
// builder put into the scene. A scene built without that subsystem simply skips the step.
public sealed partial class GameManager
{
    void cookingStep() => Scene.GetSystem<HeatCooking>()?.cookTick();

    void boostCountdownStep() => Scene.GetSystem<BoostCountdown>()?.countdownTick();

    void dailyTickStep() => Scene.GetSystem<DayCycle>()?.dailyTick(this);

    void questDispatchStep() => Scene.GetSystem<QuestBoard>()?.dispatchTick();

    void questResultStep() => Scene.GetSystem<QuestBoard>()?.resultTick();

    void gardenResultStep() => Scene.GetSystem<GardenPots>()?.resultTick();

    void serverTimeStep() => Scene.GetSystem<TimeService>()?.timeTick();

    void attendanceStep() => Scene.GetSystem<TimeService>()?.attendanceCheck(this);

    void prepareWagon() => Scene.GetSystem<WagonDay>()?.prepareWagon();
}
