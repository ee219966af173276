using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Pointer, keyboard and text input of the game. The host (or a test) injects raw events at any
/// time; they are queued and dispatched when the next frame starts, so every handler runs inside
/// a frame, before the components update. Pointer events are routed to scene objects through the
/// registered hit providers; key state is read by polling or through the back and text events.
/// </summary>
public sealed class InputSystem
{
    /// <summary>The drag threshold before the game sets its own.</summary>
    public const float DefaultDragThreshold = 10f;

    readonly Scene scene;
    readonly PointerRouter pointer;
    readonly List<InputEvent> queue = new();
    readonly HashSet<KeyboardKey> down = new();
    readonly HashSet<KeyboardKey> pressed = new();
    readonly HashSet<KeyboardKey> released = new();
    readonly List<(IPointerHitProvider Provider, int Generation, long Sequence)> providers = new();
    readonly List<IPointerHitProvider> ordered = new();
    readonly List<int> orderedOrders = new();
    int orderedGeneration = -1;
    long sequence;

    public InputSystem(Scene scene)
    {
        this.scene = scene;
        pointer = new PointerRouter(scene, this);
        scene.Engine.FrameStarted += Dispatch;
    }

    /// <summary>How far, in window pixels, the pointer must move from the press before a drag begins.</summary>
    public float DragThresholdPixels { get; set; } = DefaultDragThreshold;

    /// <summary>A physical length on screen in whole pixels (rounded down) at the given dots per inch.</summary>
    public static int CentimetresToPixels(float centimetres, float dpi) => (int)(dpi * centimetres / 2.54f);

    // ---- injection (host or test) -------------------------------------------------------------

    public void PointerDown(Vector2 windowPosition) => Enqueue(new(InputKind.PointerDown, windowPosition));
    public void PointerMove(Vector2 windowPosition) => Enqueue(new(InputKind.PointerMove, windowPosition));
    public void PointerUp(Vector2 windowPosition) => Enqueue(new(InputKind.PointerUp, windowPosition));

    /// <summary>The pointer left the window: nothing is hovered until it comes back.</summary>
    public void PointerLeave() => Enqueue(new(InputKind.PointerLeave));

    /// <summary>Wheel movement in notches; positive turns away from the user.</summary>
    public void Wheel(float notches) => Enqueue(new(InputKind.Wheel) { Amount = notches });

    public void KeyDown(KeyboardKey key) => Enqueue(new(InputKind.KeyDown) { Key = key });
    public void KeyUp(KeyboardKey key) => Enqueue(new(InputKind.KeyUp) { Key = key });

    /// <summary>Typed characters or pasted text. Control characters are dropped; line breaks and tabs become spaces.</summary>
    public void TypeText(string text)
    {
        var clean = CleanText(text);
        if (clean.Length > 0) Enqueue(new(InputKind.Text) { Text = clean });
    }

    /// <summary>The window lost focus: every key is let go and a press in progress ends without a click.</summary>
    public void FocusLost() => Enqueue(new(InputKind.FocusLost));

    // ---- hit providers ------------------------------------------------------------------------

    /// <summary>
    /// Adds a source of pointer hits. Providers are asked in ascending Order (ties: first added
    /// first) and the first object hit takes the pointer. A provider belongs to the scene build it
    /// was added in and is dropped when the scene reloads; remove it earlier when its owner goes.
    /// </summary>
    public void AddHitProvider(IPointerHitProvider provider)
    {
        if (provider == null || providers.Any(p => p.Provider == provider)) return;
        providers.Add((provider, scene.Generation, sequence++));
        orderedGeneration = -1;
    }

    public void RemoveHitProvider(IPointerHitProvider provider)
    {
        providers.RemoveAll(p => p.Provider == provider);
        orderedGeneration = -1;
    }

    /// <summary>The providers of this scene build in the order they are asked. The pointer asks every
    /// frame, so the order is kept until a provider comes or goes, the scene reloads or an Order changes.</summary>
    public IReadOnlyList<IPointerHitProvider> HitProviders
    {
        get
        {
            if (orderedGeneration == scene.Generation && OrdersUnchanged()) return ordered;
            providers.RemoveAll(p => p.Generation != scene.Generation);
            ordered.Clear();
            ordered.AddRange(providers.OrderBy(p => p.Provider.Order).ThenBy(p => p.Sequence).Select(p => p.Provider));
            orderedOrders.Clear();
            foreach (var p in ordered) orderedOrders.Add(p.Order);
            orderedGeneration = scene.Generation;
            return ordered;
        }
    }

    bool OrdersUnchanged()
    {
        for (int i = 0; i < ordered.Count; i++)
            if (ordered[i].Order != orderedOrders[i]) return false;
        return true;
    }

    /// <summary>The front-most live object under a window pixel, or null.</summary>
    public GameObject HitTest(Vector2 windowPosition)
    {
        var asked = HitProviders;
        for (int i = 0; i < asked.Count; i++)
        {
            var provider = asked[i];
            var hits = provider.HitTest(scene, windowPosition);
            if (hits == null) continue;
            foreach (var obj in hits)
                if (obj != null && !obj.IsDestroyed && obj.ActiveInHierarchy) return obj;
        }
        return null;
    }

    // ---- pointer state ------------------------------------------------------------------------

    /// <summary>Last known pointer position in window pixels.</summary>
    public Vector2 PointerPosition => pointer.Data.Position;

    public bool IsPointerDown => pointer.IsDown;

    /// <summary>True during the frame in which the pointer was pressed or released.</summary>
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>The object under the pointer (first hit), or null.</summary>
    public GameObject Hovered => pointer.Hovered;

    /// <summary>The object that took the press, while the pointer is down.</summary>
    public GameObject Pressed => pointer.PressTarget;

    /// <summary>The object being dragged, once the pointer has passed the drag threshold.</summary>
    public GameObject Dragged => pointer.Dragging ? pointer.DragTarget : null;

    // ---- keys and text ------------------------------------------------------------------------

    public bool IsDown(KeyboardKey key) => down.Contains(key);

    /// <summary>True during the frame in which the key went down.</summary>
    public bool WasPressed(KeyboardKey key) => pressed.Contains(key);

    public bool WasReleased(KeyboardKey key) => released.Contains(key);

    /// <summary>Text typed or pasted this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Raised inside the frame for each key that went down.</summary>
    public event Action<KeyboardKey> KeyPressed;

    /// <summary>Escape, the back key: raised inside the frame in which it was pressed.</summary>
    public event Action BackPressed;

    /// <summary>Raised inside the frame for each piece of typed or pasted text.</summary>
    public event Action<string> TextTyped;

    /// <summary>Raised as a frame's input is about to be handled when it holds more than pointer
    /// moves: a press or release, a wheel turn, a key or text.</summary>
    public event Action ActionsArriving;

    // ---- dispatch -----------------------------------------------------------------------------

    void Enqueue(InputEvent e) => queue.Add(e);

    void Dispatch()
    {
        pressed.Clear();
        released.Clear();
        TypedText = "";
        WasPointerPressed = WasPointerReleased = false;

        if (ActionsArriving != null && queue.Exists(e => e.Kind is not (InputKind.PointerMove or InputKind.PointerLeave or InputKind.FocusLost)))
            ActionsArriving();
        var events = queue.ToArray();
        queue.Clear();
        bool moved = false;
        for (int i = 0; i < events.Length; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputKind.PointerMove:
                    // Only the last of a run of moves matters: drag handlers hear once per frame.
                    if (i + 1 < events.Length && events[i + 1].Kind == InputKind.PointerMove) continue;
                    pointer.Move(e.Position);
                    moved = true;
                    break;
                case InputKind.PointerDown:
                    pointer.Down(e.Position);
                    WasPointerPressed = true;
                    moved = true;
                    break;
                case InputKind.PointerUp:
                    if (pointer.IsDown) WasPointerReleased = true;
                    pointer.Up(e.Position);
                    moved = true;
                    break;
                case InputKind.PointerLeave:
                    pointer.Leave();
                    break;
                case InputKind.Wheel:
                    pointer.Scroll(e.Amount);
                    break;
                case InputKind.KeyDown:
                    if (!down.Add(e.Key)) break;
                    pressed.Add(e.Key);
                    Raise(KeyPressed, e.Key);
                    if (e.Key == KeyboardKey.Escape) Raise(BackPressed);
                    break;
                case InputKind.KeyUp:
                    if (down.Remove(e.Key)) released.Add(e.Key);
                    break;
                case InputKind.Text:
                    TypedText += e.Text;
                    Raise(TextTyped, e.Text);
                    break;
                case InputKind.FocusLost:
                    foreach (var k in down) released.Add(k);
                    down.Clear();
                    pointer.Cancel();
                    break;
            }
        }
        // Objects move under a still pointer too, so hover is checked every frame.
        if (!moved) pointer.RefreshHover();
        pointer.Hold();
    }

    void Raise(Action handler)
    {
        if (handler == null) return;
        foreach (Action h in handler.GetInvocationList()) scene.Guard(h);
    }

    void Raise<T>(Action<T> handler, T value)
    {
        if (handler == null) return;
        foreach (Action<T> h in handler.GetInvocationList()) scene.Guard(() => h(value));
    }

    static string CleanText(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') continue;
            if (c is '\r' or '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString();
    }

    enum InputKind { PointerDown, PointerMove, PointerUp, PointerLeave, Wheel, KeyDown, KeyUp, Text, FocusLost }

    readonly record struct InputEvent(InputKind Kind, Vector2 Position = default)
    {
        public float Amount { get; init; }
        public KeyboardKey Key { get; init; }
        public string Text { get; init; }
    }
}
