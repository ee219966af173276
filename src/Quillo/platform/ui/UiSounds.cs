namespace Quillo.Platform;

/// <summary>
/// Where the audio layer plugs in the sound of the UI: every interactable button that is clicked,
/// and every toggle that is switched, raises <see cref="Clicked"/> with the control. One per engine.
/// </summary>
public sealed class UiSounds
{
    public event Action<Selectable> Clicked;

    public static UiSounds Of(Engine engine)
    {
        var sounds = engine.Get<UiSounds>();
        if (sounds == null) engine.Set(sounds = new UiSounds());
        return sounds;
    }

    internal void RaiseClicked(Selectable control) => Clicked?.Invoke(control);
}
