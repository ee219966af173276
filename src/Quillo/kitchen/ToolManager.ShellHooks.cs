namespace Quillo.Kitchen;

// What the UI shell asks of the tool stations before they are built: no tool screen is ever open.
public sealed partial class ToolManager
{
    /// <summary>Whether any tool screen (storeroom, a tool, the lottery) is open.</summary>
    public bool isOpenedToolUIExist() => false;

    /// <summary>Closes every open tool screen.</summary>
    public void closeAllTool() { }

    /// <summary>Shows or hides the lottery screen.</summary>
    public void toggleLottery(bool flag) { }
}
