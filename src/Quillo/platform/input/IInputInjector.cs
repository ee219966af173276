using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Quillo.Platform;

/// <summary>
/// Simulated input, as scripts and tests send it: the pointer pressed, moved and released at
/// window pixels, and keys. The input system installs it as an engine service; the events are
/// handled on its next frame like the real device's.
/// </summary>
public interface IInputInjector
{
    void PointerDown(Vector2 windowPosition);
    void PointerMove(Vector2 windowPosition);
    void PointerUp(Vector2 windowPosition);
    void KeyDown(Keys key);
    void KeyUp(Keys key);
}
