namespace Quillo.UI;

// The confirm dialog and the information panel.
public sealed partial class UIManager
{
    ConfirmDialog confirm;
    InfoPanel info;

    /// <summary>
    /// Opens the confirm dialog over a black backdrop of opacity bgTr (0 to 1). OK closes it and
    /// then runs okCallback; cancel closes it and then runs cancelCallback. One dialog serves the
    /// whole game: a second call replaces the first's texts and actions.
    /// </summary>
    public void setConfirm(string title, string desc, Action okCallback, Action cancelCallback, float bgTr) =>
        confirm?.ask(title, desc, okCallback, cancelCallback, bgTr);

    public bool isConfirmOn() => confirm is { isOpen: true };

    /// <summary>Opens the information panel with a title and a text, or closes it.</summary>
    public void toggleInfo(bool flag, string title, string desc)
    {
        if (flag) info?.show(title, desc);
        else info?.close();
    }

    /// <summary>Asks whether to close the game; OK saves and closes the window.</summary>
    public void showQuitConfirm() =>
        setConfirm(tr("etc/game_quit_title"), tr("etc/game_quit_desc"), () => Engine.RequestQuit(), null, 0.78f);
}
