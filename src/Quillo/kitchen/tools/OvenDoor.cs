using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The oven's door, which the tray animation opens and shuts: when the oven panel opens
/// again the door stands as the tray left it, without playing the move, and the in-out button
/// says what it will do.</summary>
public sealed class OvenDoor : Component
{
    protected override void OnEnable()
    {
        var tm = ToolManager.self;
        bool isIn = tm?.isOvenIn ?? false;
        GetComponent<Animator>()?.Play(isIn ? "in" : "out", 1f);
        tm?.refreshOvenInOutLabel();
    }
}
