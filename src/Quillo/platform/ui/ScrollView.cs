using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>What happens when the content is dragged past its ends.</summary>
public enum ScrollMovement
{
    /// <summary>It follows the pointer with growing resistance and springs back on release.</summary>
    Elastic,
    /// <summary>It stops at the ends.</summary>
    Clamped,
    /// <summary>It goes anywhere.</summary>
    Unrestricted,
}

/// <summary>
/// A content rectangle moved inside a viewport by dragging and by the mouse wheel, vertically,
/// sideways or both. The viewport clips the content (it carries a <see cref="RectMask"/>). After a
/// drag the content glides on and slows down (inertia); with elastic movement content dragged past
/// an end springs back. The wheel never moves the content past its ends.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 pointerStart, contentStart, previousPosition, velocity;
    bool dragging;

    /// <summary>The rectangle that moves; usually a child of the viewport anchored at its top.</summary>
    public RectTransform Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle when not set.</summary>
    public RectTransform Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly how many seconds elastic content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The part of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Glide speed in canvas units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    RectTransform View => Viewport ?? GetComponent<RectTransform>();

    bool CanScroll => Content != null && View != null && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>0 shows the left end, 1 the right end.</summary>
    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    /// <summary>0 shows the bottom end, 1 the top end.</summary>
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Stops a glide or a spring-back where it is.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (!CanScroll) return;
        velocity = Vector2.Zero;
        // From the press, not from where the drag threshold was passed, so the content stays under the pointer.
        pointerStart = PointerInContentParent(e.PressPosition);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || !CanScroll) return;
        var position = contentStart + PointerInContentParent(e.Position) - pointerStart;
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewBounds().Size();
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        Move(position);
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (!CanScroll) return;
        // Away from the user goes towards the start: the top of a list, the left of a row.
        var delta = Vertical ? new Vector2(0, -e.ScrollDelta) : new Vector2(e.ScrollDelta, 0);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType != ScrollMovement.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        velocity = Vector2.Zero;
        Move(position);
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void OnCloned(Component original) => OnValueChanged = ((ScrollView)original).OnValueChanged.Copy();

    protected override void LateUpdate()
    {
        if (Content == null || View == null) return;
        float dt = Clock.DeltaTime;
        if (dt <= 0) return;
        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = offset.Value(axis), v = velocity.Value(axis), p = position.Value(axis);
                if (MovementType == ScrollMovement.Elastic && o != 0)
                {
                    float target = p + o;
                    p = SmoothDamp(p, target, ref v, Elasticity, dt);
                    // Settle exactly on the end rather than creeping towards it.
                    if (MathF.Abs(v) < 1 && MathF.Abs(target - p) < 0.5f) { p = target; v = 0; }
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                velocity = velocity.With(axis, v);
                position = position.With(axis, p);
            }
            if (MovementType == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
            Move(position);
        }
        if (dragging && Inertia)
        {
            var measured = (Content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, Math.Min(1f, dt * 10f));
        }
        previousPosition = Content.AnchoredPosition;
    }

    void Move(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition, Scene);
    }

    Vector2 PointerInContentParent(Vector2 window)
    {
        var parent = Content.GameObject.Parent;
        var rt = parent?.GetComponent<RectTransform>();
        return rt != null ? rt.ScreenToLocal(window) : View.ScreenToLocal(window);
    }

    RectangleF ViewBounds() => View.Rect;

    /// <summary>The content's rectangle in the viewport's space, widened to the viewport's size about
    /// its pivot when smaller, so short content rests where its pivot puts it.</summary>
    RectangleF ContentBounds()
    {
        var toView = RectTransform.CanvasMatrix(Content.GameObject) * Matrix.Invert(RectTransform.CanvasMatrix(View.GameObject));
        var r = Content.Rect;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(r.Min(), toView), Vector2.Transform(r.Max(), toView),
            Vector2.Transform(new Vector2(r.X, r.Top()), toView), Vector2.Transform(new Vector2(r.Right, r.Y), toView),
        };
        var bounds = RectangleFExtensions.Around(corners);
        var view = ViewBounds();
        var size = bounds.Size();
        var centre = bounds.Center();
        var excess = view.Size() - size;
        if (excess.X > 0) { centre.X -= excess.X * (Content.Pivot.X - 0.5f); size.X = view.Width; }
        if (excess.Y > 0) { centre.Y -= excess.Y * (Content.Pivot.Y - 0.5f); size.Y = view.Height; }
        return new RectangleF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>How far the content, moved by delta, would have to move back to cover the viewport.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted) return Vector2.Zero;
        var content = ContentBounds();
        var view = ViewBounds();
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(content.X + delta.X, content.Right + delta.X, view.X, view.Right);
        if (Vertical) offset.Y = AxisOffset(content.Y + delta.Y, content.Top() + delta.Y, view.Y, view.Top());
        return offset;
    }

    static float AxisOffset(float contentMin, float contentMax, float viewMin, float viewMax)
    {
        float toMin = viewMin - contentMin, toMax = viewMax - contentMax;
        if (toMin < -0.001f) return toMin;
        if (toMax > 0.001f) return toMax;
        return 0f;
    }

    float GetNormalized(int axis)
    {
        if (Content == null || View == null) return 0f;
        var content = ContentBounds();
        var view = ViewBounds();
        float cMin = axis == 0 ? content.X : content.Y, cSize = axis == 0 ? content.Width : content.Height;
        float vMin = axis == 0 ? view.X : view.Y, vSize = axis == 0 ? view.Width : view.Height;
        if (cSize <= vSize + 0.001f) return vMin > cMin + 0.001f ? 1f : 0f;
        return (vMin - cMin) / (cSize - vSize);
    }

    void SetNormalized(int axis, float value)
    {
        if (Content == null || View == null) return;
        var content = ContentBounds();
        var view = ViewBounds();
        float cMin = axis == 0 ? content.X : content.Y, cSize = axis == 0 ? content.Width : content.Height;
        float vMin = axis == 0 ? view.X : view.Y, vSize = axis == 0 ? view.Width : view.Height;
        float hidden = cSize - vSize;
        float delta = vMin - Math.Clamp(value, 0f, 1f) * hidden - cMin;
        var position = Content.AnchoredPosition;
        velocity = Vector2.Zero;
        Move(position.With(axis, position.Value(axis) + delta));
    }

    static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / Math.Max(1f, viewSize) + 1)) * Math.Max(1f, viewSize) * MathF.Sign(overStretch);

    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0 == output > target)
        {
            output = target;
            speed = 0;
        }
        return output;
    }
}
