using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Builds UI objects in code, each with its RectTransform placed by a <see cref="UiPlace"/>, under
/// the names the game finds them by:
/// <code>
/// var canvas = Ui.Canvas(scene);
/// var config = Ui.Panel(canvas.GameObject, "config", UiPlace.Fill(), color: new Color(0, 0, 0, 150));
/// var content = Ui.Panel(config.GameObject, "content", UiPlace.Center(720, 480), frame);
/// Ui.Text(content.GameObject, "title", UiPlace.Top(60, 10), "Settings", 32);
/// Ui.Button(config.GameObject, "bottom/cancel", UiPlace.At(Alignment.LowerCenter, 200, 64, 0, 20), buttonSprite, "Close");
/// </code>
/// A name with slashes puts the object under the path, making the plain objects on the way.
/// </summary>
public static class Ui
{
    /// <summary>A root canvas at the given sorting order, covering the whole reference picture.</summary>
    public static Canvas Canvas(Scene scene, string name = "Canvas", int sortingOrder = 0)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = Platform.Canvas.UiLayer;
        obj.AddComponent(new RectTransform());
        return obj.AddComponent(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>An empty rectangle; the path's missing parents are made as full-size rectangles.</summary>
    public static GameObject Object(GameObject parent, string path, UiPlace place)
    {
        var (owner, name) = Parent(parent, path);
        var obj = new GameObject(name) { Layer = owner.Layer };
        var rt = obj.AddComponent(new RectTransform());
        place.ApplyTo(rt);
        obj.SetParent(owner);
        return obj;
    }

    /// <summary>A picture, or a plain colour without a sprite. Sliced when the sprite has a border.</summary>
    public static Image Image(GameObject parent, string path, UiPlace place, Sprite sprite = null, Color? color = null, bool raycastTarget = false)
    {
        var obj = Object(parent, path, place);
        return obj.AddComponent(new Image
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            Type = sprite != null && !sprite.Border.IsZero ? ImageType.Sliced : ImageType.Simple,
            RaycastTarget = raycastTarget,
        });
    }

    /// <summary>A panel: an image that takes the pointer, so nothing behind it is pressed through it.</summary>
    public static Image Panel(GameObject parent, string path, UiPlace place, Sprite frame = null, Color? color = null) =>
        Image(parent, path, place, frame, color, raycastTarget: true);

    /// <summary>A full-size image that takes every press over what lies behind (a dialog's backdrop).</summary>
    public static Image Blocker(GameObject parent, string path, Color color) => Panel(parent, path, UiPlace.Fill(), null, color);

    /// <summary>A text in its rectangle; with a minimum size it shrinks to fit between that and its size.</summary>
    public static Text Text(GameObject parent, string path, UiPlace place, string text, float size = 28,
        Alignment alignment = Alignment.MiddleLeft, Color? color = null, float bestFitMin = 0)
    {
        var obj = Object(parent, path, place);
        return obj.AddComponent(new Text
        {
            Value = text,
            FontSize = size,
            Alignment = alignment,
            Color = color ?? Color.White,
            BestFit = bestFitMin > 0,
            MinSize = bestFitMin > 0 ? bestFitMin : 10,
            MaxSize = size,
        });
    }

    /// <summary>A button on an image; with a label, a centred text child named "Text".</summary>
    public static Button Button(GameObject parent, string path, UiPlace place, Sprite sprite = null, string label = null,
        float labelSize = 28, Color? color = null)
    {
        var image = Panel(parent, path, place, sprite, color);
        var button = image.GameObject.AddComponent(new Button { TargetGraphic = image });
        if (label != null) Text(image.GameObject, "Text", UiPlace.Fill(8), label, labelSize, Alignment.MiddleCenter, Color.Black);
        return button;
    }

    /// <summary>A toggle: a "Background" box with a "Checkmark" inside it that shows while on.</summary>
    public static Toggle Toggle(GameObject parent, string path, UiPlace place, Sprite background = null, Sprite checkmark = null, bool isOn = false)
    {
        var root = Object(parent, path, place);
        var box = Panel(root, "Background", UiPlace.Fill(), background, background == null ? new Color(235, 235, 235) : null);
        var mark = Image(box.GameObject, "Checkmark", UiPlace.Fill(6), checkmark, checkmark == null ? new Color(60, 140, 60) : null);
        var toggle = root.AddComponent(new Toggle { TargetGraphic = box, Graphic = mark });
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A slider: "Background", "Fill Area/Fill" and, with a handle sprite, "Handle Slide Area/Handle".
    /// A slider that is not interactable only shows its value.</summary>
    public static Slider Slider(GameObject parent, string path, UiPlace place, Sprite background = null, Sprite fill = null,
        Sprite handle = null, bool interactable = true, float min = 0, float max = 1, float value = 0)
    {
        var root = Object(parent, path, place);
        Panel(root, "Background", UiPlace.Fill(), background, background == null ? new Color(60, 60, 60) : null);
        var fillArea = Object(root, "Fill Area", UiPlace.Fill());
        var fillImage = Image(fillArea, "Fill", UiPlace.Fill(), fill, fill == null ? new Color(240, 190, 60) : null);
        var slider = root.AddComponent(new Slider { FillRect = fillImage.RectTransform, Interactable = interactable });
        if (handle != null)
        {
            var area = Object(root, "Handle Slide Area", UiPlace.Fill());
            var size = Platform.Image.NativeSize(handle);
            var handleImage = Image(area, "Handle", new UiPlace(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(size.X, 0)),
                handle, raycastTarget: true);
            slider.HandleRect = handleImage.RectTransform;
            slider.TargetGraphic = handleImage;
            slider.Transition = Transition.ColorTint;
        }
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>
    /// A scroll view: the view itself (taking drags and the wheel over its whole area), "Viewport"
    /// clipping its children, and "Content" anchored at the start of the scroll axis: across the top
    /// for a vertical list, down the left for a sideways row. The content grows with its children
    /// when a layout group is put on it (<see cref="VerticalList"/>, <see cref="HorizontalList"/>).
    /// </summary>
    public static ScrollView ScrollView(GameObject parent, string path, UiPlace place, bool vertical = true, bool horizontal = false,
        Sprite background = null, Color? color = null)
    {
        var view = Panel(parent, path, place, background, color ?? (background == null ? Color.Transparent : null));
        var viewport = Object(view.GameObject, "Viewport", UiPlace.Fill());
        viewport.AddComponent(new RectMask());
        var content = Object(viewport, "Content", vertical
            ? new UiPlace(new Vector2(0, 1), Vector2.One, new Vector2(0, 1), Vector2.Zero, Vector2.Zero)
            : new UiPlace(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, Vector2.Zero));
        return view.GameObject.AddComponent(new ScrollView
        {
            Content = content.GetComponent<RectTransform>(),
            Viewport = viewport.GetComponent<RectTransform>(),
            Vertical = vertical,
            Horizontal = horizontal,
        });
    }

    /// <summary>A one-line text field on a panel: "Text Area" clipping a "Placeholder" and the "Text"
    /// the value is shown in, inset by a margin.</summary>
    public static TextInput TextInput(GameObject parent, string path, UiPlace place, Sprite background = null, string placeholder = "",
        float size = 28, int characterLimit = 0, Color? textColor = null, float margin = 12)
    {
        var panel = Panel(parent, path, place, background, background == null ? Color.White : null);
        var area = Object(panel.GameObject, "Text Area", UiPlace.Fill(new Thickness(margin, 4, margin, 4)));
        area.AddComponent(new RectMask());
        var color = textColor ?? Color.Black;
        var hint = Text(area, "Placeholder", UiPlace.Fill(), placeholder, size, Alignment.MiddleLeft, Graphic.Multiply(color, 0.5f));
        var text = Text(area, "Text", UiPlace.Fill(), "", size, Alignment.MiddleLeft, color);
        text.Wrap = hint.Wrap = false;
        var field = panel.GameObject.AddComponent(new TextInput { TextComponent = text, Placeholder = hint, CharacterLimit = characterLimit });
        text.GameObject.AddComponent(new TextCaret { Field = field, Color = color });
        return field;
    }

    /// <summary>Stacks an object's children from the top; the object's height follows them.</summary>
    public static VerticalLayoutGroup VerticalList(GameObject obj, float spacing = 0, Thickness padding = default, bool stretchWidth = true) =>
        List(obj, new VerticalLayoutGroup { ControlChildWidth = stretchWidth, ChildForceExpandWidth = stretchWidth }, 1, spacing, padding);

    /// <summary>Lines up an object's children from the left; the object's width follows them.</summary>
    public static HorizontalLayoutGroup HorizontalList(GameObject obj, float spacing = 0, Thickness padding = default, bool stretchHeight = true) =>
        List(obj, new HorizontalLayoutGroup { ControlChildHeight = stretchHeight, ChildForceExpandHeight = stretchHeight }, 0, spacing, padding);

    static T List<T>(GameObject obj, T group, int axis, float spacing, Thickness padding) where T : LayoutGroup
    {
        obj.AddComponent(new ContentSizeFitter
        {
            HorizontalFit = axis == 0 ? FitMode.PreferredSize : FitMode.Unconstrained,
            VerticalFit = axis == 1 ? FitMode.PreferredSize : FitMode.Unconstrained,
        });
        group.Spacing = spacing;
        group.Padding = padding;
        return obj.AddComponent(group);
    }

    /// <summary>Makes a panel open and close with animations: a canvas group for the fade (so the whole
    /// panel fades, children included) and an animated-panel controller. The panel starts closed.</summary>
    public static AnimatedPanel Animated(GameObject panel)
    {
        Group(panel);
        panel.SetActive(false);
        return panel.GetComponent<AnimatedPanel>() ?? panel.AddComponent(new AnimatedPanel());
    }

    /// <summary>A canvas group on an object, for fading a panel or switching its controls off.</summary>
    public static CanvasGroup Group(GameObject obj, float alpha = 1f) =>
        obj.GetComponent<CanvasGroup>() ?? obj.AddComponent(new CanvasGroup { Alpha = alpha });

    /// <summary>The parent a path names under the given object, making missing steps, and the last name.</summary>
    static (GameObject Parent, string Name) Parent(GameObject parent, string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) throw new ArgumentException("A UI object needs a name.", nameof(path));
        var owner = parent;
        for (int i = 0; i < parts.Length - 1; i++)
            owner = owner.Find(parts[i]) ?? Object(owner, parts[i], UiPlace.Fill());
        return (owner, parts[^1]);
    }
}
