using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The oven's door, which the tray animation opens and shuts: when the oven panel opens
/// again the door stands as the tray left it, without playing the move.</summary>
public sealed class OvenDoor : Component
{
    protected override void OnEnable()
    {
        bool isIn = ToolManager.self?.isOvenIn ?? false;
        GetComponent<Animator>()?.Play(isIn ? "in" : "out", 1f);
    }
}
