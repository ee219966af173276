namespace Quillo.Platform;

/// <summary>Custom events about how the game is played. Fire and forget: nothing waits for an
/// event and a failure to record one never reaches the caller.</summary>
public interface IAnalytics
{
    /// <summary>Records an event with its values (numbers and texts).</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> values);
}
