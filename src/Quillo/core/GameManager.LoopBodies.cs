namespace Quillo.Core;

// The bodies of the periodic loops. Each belongs to the subsystem named beside it and does
// nothing until that subsystem fills it in.
public sealed partial class GameManager
{
    // Server time: set once the time service has answered.
    public bool isUtimeInit, isUtimeConnected;

    /// <summary>Heat on the pan, pot and oven (kitchen).</summary>
    void cookingStep() { }

    /// <summary>Every running timed boost loses a second (boosts).</summary>
    void boostCountdownStep() { }

    /// <summary>One tick of the day: customers, deliveries, the end of the day (day cycle).</summary>
    void dailyTickStep() { }

    /// <summary>Hands the newest waiting quest to a customer (quests).</summary>
    void questDispatchStep() { }

    /// <summary>Quest countdown (quests).</summary>
    void questResultStep() { }

    /// <summary>Pot countdown (garden).</summary>
    void gardenResultStep() { }

    /// <summary>Connection check, then a time fetch (server time).</summary>
    void serverTimeStep() { }

    /// <summary>The daily attendance reward (server time).</summary>
    void attendanceStep() { }

    /// <summary>Readies the wagon's objects for a wagon day (wagon days).</summary>
    void prepareWagon() { }
}
