using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Books;

/// <summary>The celebrity book: every celebrity met and what they asked for. It opens and closes without animations.</summary>
public sealed class CelebBookPanel : ShellPanel
{
    public CelebBookPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("close", () => togglePlain(false));
    }

    public void init() { }

    public void refreshAll(bool forcedFlag) { }
}
