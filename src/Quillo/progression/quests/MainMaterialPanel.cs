using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>The main materials a quest can bring, to choose the next quest's material from.</summary>
public sealed class MainMaterialPanel : ShellPanel
{
    public MainMaterialPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("close", close);
    }

    /// <summary>Builds the list's entries.</summary>
    public void init() { }

    public void refreshAll() { }
}
