using Quillo.Platform;

namespace Quillo.UI;

/// <summary>Takes clicks so that nothing behind it receives them, and does nothing with them.</summary>
public sealed class UIBack : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) { }
}
