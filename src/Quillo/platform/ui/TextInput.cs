
namespace Quillo.Platform;

/// <summary>
/// A one-line text field. A press on it gives it the keyboard (and takes it from any other field);
/// a press anywhere else, Enter or Escape takes it away. While it has the keyboard, typed and
/// pasted text goes in at the caret up to the character limit, Backspace and Delete remove whole
/// characters (repeating while held), the arrows, Home and End move the caret, and Enter submits.
/// Any text is accepted: characters are counted as a reader counts them, so a Hangul syllable or an
/// emoji is one, and control characters are dropped. A long text scrolls to keep the caret in view.
/// </summary>
public sealed class TextInput : Selectable
{
    const double RepeatDelay = 0.5, RepeatInterval = 0.05;

    string value = "";
    int caret;
    bool focused;
    KeyboardKey? held;
    double nextRepeat;
    float scroll;
    InputSystem input;

    /// <summary>Shows the value; it sits in a clipping area that the field scrolls sideways.</summary>
    public Text TextComponent { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    public Graphic Placeholder { get; set; }

    /// <summary>The most characters the value may have; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Caret blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised by Enter.</summary>
    public UiEvent<string> OnSubmit { get; private set; } = new();

    /// <summary>Raised whenever the field gives up the keyboard, with the value then.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public bool IsFocused => focused;

    /// <summary>The caret's index into the value, between two whole characters.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = TextEditing.Snap(this.value, Math.Clamp(value, 0, this.value.Length));
            CaretMoved();
        }
    }

    /// <summary>The text; setting it cuts it to the limit and puts the caret at its end.</summary>
    public string Value
    {
        get => value;
        set
        {
            var (text, _) = TextEditing.Insert("", 0, value, CharacterLimit);
            caret = text.Length;
            Change(text);
        }
    }

    /// <summary>The time the caret last moved or the text changed; the blink restarts from it.</summary>
    internal double LastEdit { get; private set; }

    public void Focus()
    {
        if (focused || !IsInteractable()) return;
        var focus = Scene.GetOrAddSystem(() => new UiFocus());
        focus.Current?.Unfocus();
        focus.Current = this;
        focused = true;
        caret = value.Length;
        CaretMoved();
    }

    public void Unfocus()
    {
        if (!focused) return;
        focused = false;
        held = null;
        if (Scene?.GetSystem<UiFocus>() is { } focus && focus.Current == this) focus.Current = null;
        OnEndEdit.Invoke(value, Scene);
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        Focus();
    }

    protected override void Awake()
    {
        base.Awake();
        Transition = Transition.None;
        if (TextComponent != null) TextComponent.Wrap = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        input = Engine.Get<InputSystem>();
        if (input != null)
        {
            input.TextTyped += OnTyped;
            input.KeyPressed += OnKey;
        }
        ShowValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (input != null)
        {
            input.TextTyped -= OnTyped;
            input.KeyPressed -= OnKey;
        }
        Unfocus();
    }

    protected override void OnCloned(Component original)
    {
        var o = (TextInput)original;
        OnValueChanged = o.OnValueChanged.Copy();
        OnSubmit = o.OnSubmit.Copy();
        OnEndEdit = o.OnEndEdit.Copy();
        focused = false;
    }

    protected override void Update()
    {
        if (!focused || input == null) return;
        if (!IsInteractable()) { Unfocus(); return; }
        // A press anywhere but on this field takes the keyboard away.
        if (input.WasPointerPressed && !IsThisField(input.Pressed ?? input.Hovered)) { Unfocus(); return; }
        if (held is { } key)
        {
            if (!input.IsDown(key)) held = null;
            else if (Clock.Time >= nextRepeat)
            {
                nextRepeat = Clock.Time + RepeatInterval;
                Edit(key);
            }
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        KeepCaretInView();
    }

    bool IsThisField(GameObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == GameObject) return true;
        return false;
    }

    void OnTyped(string typed)
    {
        if (!focused) return;
        var (text, at) = TextEditing.Insert(value, caret, typed, CharacterLimit);
        caret = at;
        Change(text);
    }

    void OnKey(KeyboardKey key)
    {
        if (!focused) return;
        switch (key)
        {
            case KeyboardKey.Enter:
                OnSubmit.Invoke(value, Scene);
                Unfocus();
                return;
            case KeyboardKey.Escape:
                Unfocus();
                return;
            case KeyboardKey.Back or KeyboardKey.Delete or KeyboardKey.Left or KeyboardKey.Right:
                held = key;
                nextRepeat = Clock.Time + RepeatDelay;
                break;
        }
        Edit(key);
    }

    void Edit(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.Back:
            {
                var (text, at) = TextEditing.Backspace(value, caret);
                caret = at;
                Change(text);
                break;
            }
            case KeyboardKey.Delete:
            {
                var (text, at) = TextEditing.Delete(value, caret);
                caret = at;
                Change(text);
                break;
            }
            case KeyboardKey.Left: caret = TextEditing.Previous(value, caret); CaretMoved(); break;
            case KeyboardKey.Right: caret = TextEditing.Next(value, caret); CaretMoved(); break;
            case KeyboardKey.Home: caret = 0; CaretMoved(); break;
            case KeyboardKey.End: caret = value.Length; CaretMoved(); break;
        }
    }

    void Change(string text)
    {
        CaretMoved();
        if (text == value) return;
        value = text;
        ShowValue();
        OnValueChanged.Invoke(value, Scene);
    }

    void CaretMoved()
    {
        if (Engine != null) LastEdit = Clock.Time;
    }

    void ShowValue()
    {
        if (TextComponent != null) TextComponent.Value = value;
        if (Placeholder != null) Placeholder.Enabled = value.Length == 0;
    }

    /// <summary>How far the caret is from the start of the text, in canvas units.</summary>
    internal float CaretOffset()
    {
        if (TextComponent == null || caret == 0) return 0f;
        // A bar after the prefix keeps trailing spaces in the measure.
        var fonts = Engine?.Get<FontService>() ?? FontService.Default;
        var format = new TextFormat(TextComponent.ResolvedFontSize, TextComponent.Bold, Wrap: false);
        return fonts.Measure(value[..caret] + "|", format).X - fonts.Measure("|", format).X;
    }

    /// <summary>The sideways scroll that keeps the caret inside the text's area.</summary>
    internal float Scroll => scroll;

    void KeepCaretInView()
    {
        if (TextComponent?.RectTransform is not { } rt) return;
        float width = RectTransform.SizeOf(rt.GameObject.Parent ?? rt.GameObject, 0);
        float at = CaretOffset();
        if (at - scroll > width - 2) scroll = at - width + 2;
        if (at - scroll < 0) scroll = at;
        if (scroll < 0 || value.Length == 0) scroll = 0;
        var position = rt.AnchoredPosition;
        if (position.X != -scroll) rt.AnchoredPosition = position with { X = -scroll };
    }

    /// <summary>Whether the caret shows at this moment of its blink.</summary>
    internal bool CaretVisible => focused && (CaretBlinkRate <= 0 || (Clock.Time - LastEdit) * CaretBlinkRate % 1.0 < 0.5);
}

/// <summary>Which text field has the keyboard in a scene.</summary>
internal sealed class UiFocus : ISceneSystem
{
    public TextInput Current { get; set; }
}

/// <summary>The blinking caret of a text field, drawn over its text.</summary>
internal sealed class TextCaret : Graphic
{
    public TextCaret() => RaycastTarget = false;

    public TextInput Field { get; set; }

    internal override void Paint(UiPainter painter)
    {
        if (Field == null || !Field.CaretVisible || GetComponent<Text>() is not { } text) return;
        var layout = text.Layout();
        float lineStart = layout.Lines.Count > 0 ? layout.Lines[0].Position.X : 0f;
        float lineTop = layout.Lines.Count > 0 ? layout.Lines[0].Position.Y : 0f;
        float x = painter.Rect.X + lineStart + Field.CaretOffset();
        float top = painter.Rect.Top() - lineTop;
        float height = layout.LineHeight > 0 ? layout.LineHeight : text.ResolvedFontSize;
        painter.Fill(new RectangleF(x, top - height, 2f, height), ColorFor(painter));
    }
}
