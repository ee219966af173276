using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The tavern cat (an interior piece): once a second it looks for coins on the counter
/// and, when there are some, fetches them for the player.</summary>
public sealed class Cat : Component
{
    public Gold coin;
    public Animator anim;
    public GameManager gm;
    Routine checkCr;

    protected override void Awake()
    {
        gm = GameManager.self;
        anim = GetComponent<Animator>();
    }

    protected override void OnEnable() => checkCr = StartRoutine(check());

    protected override void OnDisable() => StopRoutine(checkCr);

    IEnumerator check()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if ((gm ?? GameManager.self)?.getIsPause() == true)
            {
                yield return Wait.Seconds(1);
                continue;
            }
            if (coin != null && coin.isActive()) anim?.SetTrigger("coin");
        }
    }

    /// <summary>The cat's paw reaches the coin (animation event).</summary>
    public void callbackGetCoin() => coin?.hideGold();

    /// <summary>The fetch animation ended: the coins are the player's.</summary>
    public void callbackEnd()
    {
        coin?.getGold();
        anim?.SetTrigger("idle");
    }
}
