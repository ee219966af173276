using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The object template of one right-side alarm ("UI/RightAlarm"): a round pressable
/// "wrapper" that pops in and out, the event's picture ("wrapper/profile") and its mark in the
/// upper-left corner ("wrapper/type_mark").</summary>
public static class RightAlarmTemplate
{
    public const string PATH = "UI/RightAlarm";

    public static void Register(TemplateRegistry templates, ShellWidgets w) => templates.Register(PATH, () => alarm(w));

    static GameObject alarm(ShellWidgets w)
    {
        var root = new GameObject("RightAlarm") { Layer = Canvas.UiLayer };
        root.AddComponent(new RectTransform { SizeDelta = new Microsoft.Xna.Framework.Vector2(112, 100) });
        var face = w.Inset(root, "wrapper", UiPlace.Fill(), "slot");
        face.RaycastTarget = true;
        var wrapper = face.GameObject;
        wrapper.AddComponent(new Button { TargetGraphic = face });
        w.Icon(wrapper, "profile", UiPlace.Fill(8), null);
        w.Icon(wrapper, "type_mark", UiPlace.At(Alignment.UpperLeft, 40, 40, -6, 6), null);
        Ui.Group(wrapper);
        wrapper.AddComponent(new AnimatedPanel());
        root.AddComponent<RightCustomAlarm>();
        return root;
    }
}
