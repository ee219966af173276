namespace Quillo.Platform;

/// <summary>
/// An on/off control: a click flips it, its graphic (a check mark) shows while it is on and its
/// off-graphic while it is off, and its handlers hear every change of state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    Graphic graphic, offGraphic;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>Shown while on.</summary>
    public Graphic Graphic { get => graphic; set { graphic = value; ShowState(); } }

    /// <summary>Shown while off (optional).</summary>
    public Graphic OffGraphic { get => offGraphic; set { offGraphic = value; ShowState(); } }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowState();
            OnValueChanged.Invoke(value, Scene);
        }
    }

    /// <summary>Sets the state without telling the handlers, as when a panel shows stored settings.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        PlayClickSound();
        IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    protected override void OnCloned(Component original) => OnValueChanged = ((Toggle)original).OnValueChanged.Copy();

    void ShowState()
    {
        if (graphic != null && !graphic.IsDestroyed) graphic.Enabled = isOn;
        if (offGraphic != null && !offGraphic.IsDestroyed) offGraphic.Enabled = !isOn;
    }
}
