using Microsoft.Xna.Framework;

namespace Quillo.Core;

/// <summary>The screen fade: a black overlay over everything, faded by its animator.</summary>
public sealed partial class GameManager
{
    /// <summary>From black to the scene.</summary>
    public void fadeIn() => startFade(Color.Black, "in");

    /// <summary>From the scene to black.</summary>
    public void fadeOut() => startFade(Color.Transparent, "out");

    /// <summary>The fade animation has ended: the overlay goes away.</summary>
    public void fadeInCallback() => fadeInOutObj?.SetActive(false);

    void startFade(Color start, string trigger)
    {
        if (fadeInOutObj == null) return;
        if (fadeInOutImg != null) fadeInOutImg.Color = start;
        fadeInOutObj.SetActive(true);
        fadeInOutAnim?.SetTrigger(trigger);
    }
}
