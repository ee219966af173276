using Quillo.Platform;

namespace Quillo.Customers.Wagon;

/// <summary>The wagon day: the street stall, its product and its queue.</summary>
public sealed class WagonDay : ISceneSystem
{
    /// <summary>Readies the wagon's objects when the game leaves the lobby.</summary>
    public void prepareWagon() { }

    /// <summary>The wagon day's summary was closed: the day ends.</summary>
    public void endWagonDay() { }
}
