namespace Quillo.Platform;

/// <summary>
/// A control that runs its click handlers when it is pressed and released without a drag, while
/// interactable. A click also raises the engine's UI click sound unless <see cref="PlaysClickSound"/> is off.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public bool PlaysClickSound { get; set; } = true;

    public void OnPointerClick(PointerEventData e) => Click();

    /// <summary>Clicks the button as the pointer would; does nothing while it is not interactable.</summary>
    public void Click()
    {
        if (!IsInteractable()) return;
        if (PlaysClickSound) PlayClickSound();
        OnClick.Invoke(Scene);
    }

    protected override void OnCloned(Component original) => OnClick = ((Button)original).OnClick.Copy();
}
