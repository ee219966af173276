using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>How a control shows its state on its target graphic.</summary>
public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>
/// A control the pointer works: interactable or not (its own switch and every canvas group above),
/// hovered, pressed, and the look of each state on its target graphic, by colour tint or by a
/// sprite per state.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool hovered, pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; by default the first graphic on the control's object.</summary>
    public Graphic TargetGraphic { get; set; }

    public Transition Transition { get; set; } = Transition.ColorTint;

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(245, 245, 245);
    public Color PressedColor { get; set; } = new(200, 200, 200);
    public Color DisabledColor { get; set; } = new(200, 200, 200, 128);

    /// <summary>Sprites of a sprite-swap look; a missing one keeps the image's own sprite.</summary>
    public Sprite HighlightedSprite { get; set; }
    public Sprite PressedSprite { get; set; }
    public Sprite DisabledSprite { get; set; }

    /// <summary>Interactable itself and allowed by every canvas group above it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : pressed && hovered ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected bool IsPointerDown => pressed;

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyLook();

    protected override void OnDisable()
    {
        hovered = pressed = false;
        ApplyLook();
    }

    protected override void LateUpdate() => ApplyLook();

    public virtual void OnPointerDown(PointerEventData e)
    {
        pressed = IsInteractable();
        ApplyLook();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        pressed = false;
        ApplyLook();
    }

    public void OnPointerEnter(PointerEventData e)
    {
        hovered = true;
        ApplyLook();
    }

    public void OnPointerExit(PointerEventData e)
    {
        hovered = false;
        ApplyLook();
    }

    /// <summary>Tells the audio layer that the control was worked.</summary>
    protected void PlayClickSound()
    {
        if (Engine != null) UiSounds.Of(Engine).RaiseClicked(this);
    }

    /// <summary>Shows the current state on the target graphic.</summary>
    protected void ApplyLook()
    {
        if (TargetGraphic == null || TargetGraphic.IsDestroyed) return;
        var state = State;
        TargetGraphic.Tint = Transition == Transition.ColorTint ? state switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        } : Color.White;
        if (TargetGraphic is Image image)
            image.OverrideSprite = Transition == Transition.SpriteSwap ? state switch
            {
                SelectionState.Highlighted => HighlightedSprite,
                SelectionState.Pressed => PressedSprite,
                SelectionState.Disabled => DisabledSprite,
                _ => null,
            } : null;
    }
}
