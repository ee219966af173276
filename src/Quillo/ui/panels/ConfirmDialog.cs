using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The one confirm dialog of the game: a second question replaces the first's texts and actions.</summary>
public sealed class ConfirmDialog : ShellPanel
{
    readonly Image back;
    readonly Text title, desc;
    readonly Button ok, cancel;

    public ConfirmDialog(UIManager um, GameObject obj) : base(um, obj)
    {
        back = find<Image>("back");
        title = find<Text>("content/panel/title");
        desc = find<Text>("content/panel/desc");
        ok = find<Button>("bottom/ok");
        cancel = find<Button>("bottom/cancel");
    }

    /// <summary>
    /// Opens over a black backdrop of opacity bgTr (0 to 1). OK closes it and then runs
    /// okCallback; cancel closes it and then runs cancelCallback.
    /// </summary>
    public void ask(string titleText, string descText, Action okCallback, Action cancelCallback, float bgTr)
    {
        if (obj == null) return;
        if (back != null) back.Color = new Color(0f, 0f, 0f, Math.Clamp(bgTr, 0f, 1f));
        setText(title, display(titleText));
        setText(desc, display(descText));
        rewire(ok, okCallback);
        rewire(cancel, cancelCallback);
        open();
    }

    /// <summary>Answers the open question as cancel does.</summary>
    public void dismiss(Scene scene)
    {
        cancel?.OnClick.Invoke(scene);
        if (cancel == null) close();
    }

    void rewire(Button button, Action then)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(whileOpen(() =>
        {
            close();
            then?.Invoke();
        }));
    }
}
