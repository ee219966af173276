using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// One panel of the shell: its scene object and the animated controller on its "content". A panel
/// class derives from it, finds its controls by child path when the shell is wired, and fills
/// them; <see cref="UIManager"/> keeps the operations other subsystems call and forwards to it.
/// A panel whose object is missing opens as nothing and fills nothing.
/// </summary>
public abstract class ShellPanel
{
    /// <param name="afterHidden">What follows once the closing animation has run out.</param>
    protected ShellPanel(UIManager um, GameObject obj, Action afterHidden = null)
    {
        this.um = um;
        this.obj = obj;
        uic = ShellControls.controllerOf(obj, afterHidden);
    }

    protected readonly UIManager um;
    public readonly GameObject obj;
    public readonly AnimatedPanel uic;

    protected GameManager GM => um.GM;

    public bool isOpen => ShellControls.isOpen(obj, uic);

    public void toggle(bool flag) => ShellControls.toggleAnimated(flag, obj, uic);

    public void open() => ShellControls.openAnimated(obj, uic);

    public void close() => ShellControls.closeAnimated(obj, uic);

    /// <summary>Switches a panel without animations on or off directly, with a sound (none for null).</summary>
    public void togglePlain(bool flag, string sound = "click2") => ShellControls.togglePlain(flag, obj, sound);

    protected GameObject findObject(string path) => ShellControls.find(obj, path);

    /// <summary>Runs an action only while the panel is open (so a second press while it closes does nothing).</summary>
    protected Action whileOpen(Action action) => ShellControls.whileOpen(obj, uic, action);

    protected T find<T>(string path) where T : class => ShellControls.find<T>(obj, path);

    protected Button onClick(string path, Action action) => ShellControls.onClick(obj, path, action);

    protected static void setText(Text text, string value) => ShellControls.setText(text, value);

    protected static void setImage(Image image, Sprite sprite) => ShellControls.setImage(image, sprite);

    protected string tr(string key) => um.tr(key);

    protected string format(string key, params object[] args) => um.format(key, args);

    protected string display(string text) => um.display(text);
}
