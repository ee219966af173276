using Quillo.Core;

namespace Quillo.UI;

/// <summary>The UI shell's part of the scene: the canvas with every panel, and the shell holding them.</summary>
public sealed class UiBuilder
{
    /// <summary>False builds the shell without its panels: every operation then does nothing,
    /// which suits probes and tests that only need the game's rules.</summary>
    public bool panels = true;

    public UIManager build(GameSceneParts parts)
    {
        if (panels) return ShellLayout.Build(parts.scene, parts.tuning);
        var um = new UIManager();
        parts.tuning.applySection(um, "UIManager");
        parts.scene.CreateObject("UIManager").AddComponent(um);
        return um;
    }
}
