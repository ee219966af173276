namespace Quillo.Platform;

/// <summary>The window and frame-rate settings the game reads and asks for; the host applies them.</summary>
public sealed class ScreenSettings
{
    /// <summary>Size of the window's drawable area in pixels.</summary>
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;

    /// <summary>Dots per inch of the screen the window is on.</summary>
    public float Dpi { get; set; } = 96f;

    public int TargetFrameRate { get; set; } = 60;
    public bool VSync { get; set; }
    public bool NeverSleep { get; set; }
    /// <summary>Full screen or a window; the F11 key flips it too. <see cref="FullScreenChanged"/> tells of each change.</summary>
    public bool FullScreen
    {
        get => fullScreen;
        set
        {
            if (fullScreen == value) return;
            fullScreen = value;
            FullScreenChanged?.Invoke(value);
        }
    }

    public event Action<bool> FullScreenChanged;
    bool fullScreen;

    /// <summary>False while the window is minimised or has lost focus.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Raised when the focus flag flips (the game treats losing focus as being paused).</summary>
    public event Action<bool> FocusChanged;

    internal void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        FocusChanged?.Invoke(focus);
    }
}
