using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The kitchen's tool stations, reached through <see cref="self"/>.</summary>
public sealed partial class ToolManager : Singleton<ToolManager>
{


    /// <summary>Sets up the kitchen after the catalogue and progress are loaded.</summary>
    public void initTool() { }

    /// <summary>The ticket count on the lottery screen.</summary>
    public void refreshLotteryCount() { }
}
