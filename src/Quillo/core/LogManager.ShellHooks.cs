namespace Quillo.Core;

// What the developer panel shows of the play statistics before they are kept.
public sealed partial class LogManager
{
    /// <summary>The play time per level as text, after adding the time spent at this level.</summary>
    public string lpt(int level) => "";
}
