using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// How the shell opens and closes its panels, finds their parts and wires their buttons. An
/// animated panel opens by switching its object on and playing the controller's show, and closes
/// by playing the hide; the controller's hidden event switches the object off. A plain panel is
/// switched on and off directly. Every operation on a missing panel or part does nothing.
/// </summary>
public static class ShellControls
{
    /// <summary>A part of a panel by its child path. A panel that is there but lacks the part logs
    /// it once, naming the panel and the path, since what needs the part then stays switched off.</summary>
    public static GameObject find(GameObject root, string path)
    {
        var found = root?.Find(path);
        if (root != null && found == null) missing(root, path, "no such object");
        return found;
    }

    public static T find<T>(GameObject root, string path) where T : class
    {
        var obj = find(root, path);
        var part = obj?.GetComponent<T>();
        if (obj != null && part == null) missing(root, path, "no " + typeof(T).Name);
        return part;
    }

    /// <summary>A part that only some panels of a kind have; its absence is no fault.</summary>
    public static T optional<T>(GameObject root, string path) where T : class => root?.Find(path)?.GetComponent<T>();

    static void missing(GameObject root, string path, string what) =>
        Log.Warn($"The shell's panel {root.Name} has no part \"{path}\" ({what}); what needs it stays off.");

    /// <summary>Adds a click action to the button at the path (the root itself for ""), when there is one.</summary>
    public static Button onClick(GameObject root, string path, Action action)
    {
        var button = path == "" ? root?.GetComponent<Button>() : find<Button>(root, path);
        button?.OnClick.AddListener(action);
        return button;
    }

    /// <summary>The controller on the panel's "content", with its hidden event switching the panel off
    /// (and then running the panel's own follow-up, when it has one).</summary>
    public static AnimatedPanel controllerOf(GameObject panel, Action afterHidden = null)
    {
        // A plain panel has no controller: its absence is no fault.
        var uic = optional<AnimatedPanel>(panel, "content");
        if (uic != null)
            uic.Hidden += () =>
            {
                panel.SetActive(false);
                afterHidden?.Invoke();
            };
        return uic;
    }

    /// <summary>Open, and not on its way out.</summary>
    public static bool isOpen(GameObject panel, AnimatedPanel uic = null) =>
        panel != null && panel.ActiveInHierarchy && !(uic is { IsHiding: true });

    public static void openAnimated(GameObject panel, AnimatedPanel uic)
    {
        if (panel == null) return;
        panel.SetActive(true);
        uic?.Show();
        play("page");
    }

    public static void closeAnimated(GameObject panel, AnimatedPanel uic)
    {
        if (panel == null || !panel.ActiveSelf) return;
        if (uic is { IsShown: true }) uic.Hide();
        else if (uic is not { IsHiding: true }) panel.SetActive(false);
        play("click2");
    }

    public static void toggleAnimated(bool flag, GameObject panel, AnimatedPanel uic)
    {
        if (flag) openAnimated(panel, uic);
        else closeAnimated(panel, uic);
    }

    /// <summary>Switches a plain panel on or off, with the given sound.</summary>
    public static void togglePlain(bool flag, GameObject panel, string sound = "click2")
    {
        if (panel == null) return;
        panel.SetActive(flag);
        if (sound != null) play(sound);
    }

    /// <summary>Runs a button's action only while its panel is open, so a second press during the
    /// closing animation cannot run it twice.</summary>
    public static Action whileOpen(GameObject panel, AnimatedPanel uic, Action action) => () =>
    {
        if (isOpen(panel, uic)) action();
    };

    public static void setText(Text text, string value)
    {
        if (text != null) text.Value = value ?? "";
    }

    /// <summary>Shows a picture; an empty one draws nothing rather than a blank box.</summary>
    public static void setImage(Image image, Sprite sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    public static void play(string name) => AudioManager.self?.play(name);
}
