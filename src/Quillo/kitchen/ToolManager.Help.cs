using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Kitchen;

public sealed partial class ToolManager
{
    /// <summary>The first opening of a tool shows its help; "tool_{key}_help_first" remembers it.</summary>
    public void showToolHelpAtFirstOpen(string key)
    {
        if (GM == null) return;
        string pref = PreferenceKeys.toolHelpFirst(key);
        if (GM.Engine.Prefs.GetString(pref, "F") == "T") return;
        GM.toggleHelpTool(true, key);
        GM.Engine.Prefs.SetString(pref, "T");
    }
}
