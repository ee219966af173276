using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

// The confirm dialog (one for the whole game: a second call replaces the first's texts and
// actions) and the information panel.
public sealed partial class UIManager
{
    Image confirmBack;
    Text confirmTitle, confirmDesc, infoTitle, infoDesc;
    Button confirmOk, confirmCancel;

    void wireConfirm()
    {
        confirmUic = controllerOf(confirmObj);
        confirmBack = find<Image>(confirmObj, "back");
        confirmTitle = find<Text>(confirmObj, "content/panel/title");
        confirmDesc = find<Text>(confirmObj, "content/panel/desc");
        confirmOk = find<Button>(confirmObj, "bottom/ok");
        confirmCancel = find<Button>(confirmObj, "bottom/cancel");
    }

    void wireInfo()
    {
        infoUic = controllerOf(infoObj);
        infoTitle = find<Text>(infoObj, "content/panel/title");
        infoDesc = find<Text>(infoObj, "content/panel/desc");
        onClick(infoObj, "bottom/ok", () => toggleInfo(false, null, null));
    }

    /// <summary>
    /// Opens the confirm dialog over a black backdrop of opacity bgTr (0 to 1). OK closes it and
    /// then runs okCallback; cancel closes it and then runs cancelCallback.
    /// </summary>
    public void setConfirm(string title, string desc, Action okCallback, Action cancelCallback, float bgTr)
    {
        if (confirmObj == null) return;
        if (confirmBack != null) confirmBack.Color = new Color(0f, 0f, 0f, Math.Clamp(bgTr, 0f, 1f));
        setText(confirmTitle, display(title));
        setText(confirmDesc, display(desc));
        rewire(confirmOk, okCallback);
        rewire(confirmCancel, cancelCallback);
        openAnimated(confirmObj, confirmUic);
    }

    void rewire(Button button, Action then)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(whileOpen(confirmObj, confirmUic, () =>
        {
            closeAnimated(confirmObj, confirmUic);
            then?.Invoke();
        }));
    }

    public bool isConfirmOn() => isOpen(confirmObj, confirmUic);

    /// <summary>Opens the information panel with a title and a text, or closes it.</summary>
    public void toggleInfo(bool flag, string title, string desc)
    {
        if (flag)
        {
            setText(infoTitle, display(title));
            setText(infoDesc, display(desc));
        }
        toggleAnimated(flag, infoObj, infoUic);
    }

    /// <summary>Asks whether to close the game; OK saves and closes the window.</summary>
    public void showQuitConfirm() =>
        setConfirm(tr("etc/game_quit_title"), tr("etc/game_quit_desc"), () => Engine.RequestQuit(), null, 0.78f);
}
