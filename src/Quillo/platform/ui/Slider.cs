using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, shown by a fill that grows from one end and a handle
/// at the value. While interactable, a press or a drag sets the value from the pointer's place
/// along the bar; a slider that is not interactable only shows a value (a progress bar).
/// <see cref="OnValueCommitted"/> tells once the pointer lets go, for what is too costly to do on
/// every step of a drag (writing a file).
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float minValue, maxValue = 1f, value;
    bool wholeNumbers;

    public Slider() => Transition = Transition.None;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>The value when the press or drag that set it ends.</summary>
    public UiEvent<float> OnValueCommitted { get; private set; } = new();

    bool setByPointer;

    /// <summary>Anchored from the start of the bar to the value.</summary>
    public RectTransform FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = MathHelper.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public override void OnPointerUp(PointerEventData e)
    {
        base.OnPointerUp(e);
        if (!setByPointer) return;
        setByPointer = false;
        OnValueCommitted.Invoke(value, Scene);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnCloned(Component original)
    {
        OnValueChanged = ((Slider)original).OnValueChanged.Copy();
        OnValueCommitted = ((Slider)original).OnValueCommitted.Copy();
    }

    void SetFromPointer(Vector2 window)
    {
        // The fill's or handle's container is the bar the value runs along.
        var bar = (FillRect ?? HandleRect)?.GameObject.Parent ?? GameObject;
        var rt = bar.GetComponent<RectTransform>();
        var rect = RectTransform.RectOf(bar);
        var local = rt != null ? rt.ScreenToLocal(window) : GetComponent<RectTransform>().ScreenToLocal(window);
        float t = Axis == 0 ? (local.X - rect.X) / Math.Max(1e-3f, rect.Width) : (local.Y - rect.Y) / Math.Max(1e-3f, rect.Height);
        t = Math.Clamp(t, 0f, 1f);
        setByPointer = true;
        NormalizedValue = Reversed ? 1f - t : t;
    }

    void Set(float v, bool notify)
    {
        float lo = Math.Min(minValue, maxValue), hi = Math.Max(minValue, maxValue);
        if (float.IsNaN(v)) v = lo;
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(v, Scene);
    }

    void ShowValue()
    {
        float t = NormalizedValue;
        int axis = Axis;
        if (FillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1f - t);
            else SetAxis(ref max, axis, t);
            FillRect.SetAnchors(min, max);
        }
        if (HandleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            HandleRect.SetAnchors(min, max);
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
