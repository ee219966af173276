using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>A clickable world object; the one named "lottery_back" closes the lottery screen.</summary>
public sealed class UIColliderButton : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        if (GameObject.Name == "lottery_back") ToolManager.self?.toggleLottery(false);
    }
}
