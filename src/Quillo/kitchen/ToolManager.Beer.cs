using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.BeerTap;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The beer tap: pouring into the cup, its decorations and their tip, and sending the cup across
// the desk to the customer.
public sealed partial class ToolManager
{
    /// <summary>World units the desk cup covers in a second.</summary>
    public const float BEER_SPEED = 3f;

    public int currentBeerInCup;
    public bool isSetBeerToDesk, isMoveBeerPlate;
    public Vector3 beerCupInitPos;
    public CupBeer beerInCup;
    public OutCup outCup;
    public GameObject cupInBeerTool, beerDecoListTr;
    public TextRenderer beerDecoTip;

    void findBeerParts()
    {
        cupInBeerTool = beerToolObj?.Find("Beer/cup");
        beerInCup = beerToolObj?.Find("Beer/cup/beer")?.GetComponent<CupBeer>();
        beerDecoListTr = beerToolObj?.Find("DropZone/deco");
        beerDecoTip = beerToolObj?.Find("canvas/tip")?.GetComponent<TextRenderer>();
        outCup = deskBeerObj?.GetComponent<OutCup>() ?? deskBeerObj?.GetComponentInChildren<OutCup>(true);
        if (deskBeerObj != null) beerCupInitPos = deskBeerObj.Transform.Position;
    }

    /// <summary>One second of pouring: one unit, five on a wagon day; nothing once the cup is on the desk.</summary>
    public void fourBeer()
    {
        if (isSetBeerToDesk) return;
        currentBeerInCup += (GM?.isWagonMode ?? false) ? 5 : 1;
        setBeerCupStatus(true);
    }

    public void stopFourBeer()
    {
        setBeerCupStatus(false);
        AudioManager.self?.stop("beer_pour");
    }

    /// <summary>The cup shows "pour" while pouring a full cup, "max" once a full cup stands, else "none".</summary>
    public void setBeerCupStatus(bool isFour)
    {
        bool full = currentBeerInCup >= 5;
        string status = !full ? CupBeer.STATUS_NONE : isFour ? CupBeer.STATUS_POUR : CupBeer.STATUS_MAX;
        if (isFour && full) GM?.actionWagonMode(null);
        beerInCup?.setStatus(status);
        outCup?.refresh(status);
    }

    public void changeCurrentBeerInCup(int value, bool isReset)
    {
        if (isReset)
        {
            currentBeerInCup = 0;
            setBeerCupStatus(false);
            return;
        }
        currentBeerInCup += value;
        setBeerCupStatus(true);
    }

    public int getCurrentBeerInCup() => currentBeerInCup;
    public bool getIsSetBeerToDesk() => isSetBeerToDesk;

    /// <summary>The beer tap's bell: the cup goes to a customer who waits for the dish.</summary>
    public void distBeer()
    {
        var customer = GM?.currentCustomer;
        if (GM?.currentCustomerObj == null || customer == null || !customer.getIsEatOk() || customer.isEatStarted || isSetBeerToDesk) return;
        closeAllTool();
        toggleBeerOnDesk(true);
        AudioManager.self?.play("dist_bell");
    }

    /// <summary>Sends the cup sliding along the desk, or (after drinking) takes it back.</summary>
    public void toggleBeerOnDesk(bool flag)
    {
        if (flag)
        {
            isSetBeerToDesk = true;
            cupInBeerTool?.SetActive(false);
            beerDecoListTr?.Parent?.SetActive(false);
            if (deskBeerObj != null && beerStartPos != null) deskBeerObj.Transform.Position = withZ(beerStartPos.Transform.Position2, deskBeerObj);
            isMoveBeerPlate = true;
            return;
        }
        currentBeerInCup = 0;
        setBeerCupStatus(false);
        isSetBeerToDesk = isMoveBeerPlate = false;
        cupInBeerTool?.SetActive(true);
        beerDecoListTr?.Parent?.SetActive(true);
        if (deskBeerObj != null) deskBeerObj.Transform.Position = beerCupInitPos;
    }

    static Vector3 withZ(Vector2 at, GameObject obj) => new(at, obj.Transform.Position.Z);

    void moveBeerPlate()
    {
        if (!isMoveBeerPlate || deskBeerObj == null || beerEndPos == null) return;
        var at = deskBeerObj.Transform.Position2;
        var end = beerEndPos.Transform.Position2;
        if (Math.Abs(at.X - end.X) <= 0.1f && Math.Abs(at.Y - end.Y) <= 0.1f)
        {
            isMoveBeerPlate = false;
            return;
        }
        deskBeerObj.Transform.Position = withZ(moveTowards(at, end, BEER_SPEED * Clock.DeltaTime), deskBeerObj);
    }

    /// <summary>Every cup decoration goes, then the tip is counted once.</summary>
    public void clearAllBeerDeco()
    {
        if (beerDecoListTr != null)
            for (int i = beerDecoListTr.ChildCount - 1; i >= 0; i--)
                beerDecoListTr.GetChild(i).GetComponent<DecoInGame>()?.deSpawn(false);
        refreshBeerDecoTip();
    }

    /// <summary>The tip of the distinct cup decorations, shown while the decoration area is.</summary>
    public void refreshBeerDecoTip()
    {
        var area = beerDecoListTr?.Parent;
        var tipParent = beerDecoTip?.GameObject.Parent;
        if (area == null || !area.ActiveSelf)
        {
            tipParent?.SetActive(false);
            return;
        }
        tipParent?.SetActive(true);
        if (beerDecoTip != null) beerDecoTip.Text = tipText(getBeerDecoTip());
    }

    /// <summary>What the cup decorations earn: each distinct one's tip once. Serving pays it as the beer tip.</summary>
    public int getBeerDecoTip() => distinctDecoTip(beerDecoListTr);

    public void refreshCupDecoTip() => refreshBeerDecoTip();
    void clearCupDeco() => clearAllBeerDeco();
    void clearCupBeer() => changeCurrentBeerInCup(0, true);
}
