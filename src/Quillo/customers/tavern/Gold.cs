using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The coins a served customer leaves on the counter: a tap (or the cat) takes them,
/// and after <see cref="disappearDelay"/> seconds of play they are gone.</summary>
public sealed class Gold : Component, IPointerClickHandler
{
    public float disappearDelay;
    public int currentGold;
    public GameManager GM;

    protected override void Awake() => GM = GameManager.self;

    /// <summary>Puts an amount on the counter, replacing any not yet taken.</summary>
    public void setGold(int gold)
    {
        currentGold = gold;
        GameObject.SetActive(true);
        AudioManager.self?.play("coin2");
        StartRoutine(countdown());
    }

    // Each coin counts its own unpaused seconds; a newer coin's amount is forfeited with it.
    IEnumerator countdown()
    {
        int seconds = 0;
        while (true)
        {
            yield return Wait.Seconds(1);
            if ((GM ?? GameManager.self)?.getIsPause() == true) continue;
            seconds += 1;
            if (seconds < disappearDelay) continue;
            if (isActive())
            {
                currentGold = 0;
                hideGold();
            }
            yield break;
        }
    }

    public void getGold()
    {
        if (currentGold <= 0) return;
        int gold = currentGold;
        currentGold = 0;
        (GM ?? GameManager.self)?.getGoldFromNormalDay(gold);
    }

    public void hideGold() => GameObject.SetActive(false);

    public bool isActive() => GameObject.ActiveSelf && currentGold > 0;

    public void OnPointerClick(PointerEventData e)
    {
        if (!GameObject.ActiveSelf) return;
        getGold();
        hideGold();
    }
}
