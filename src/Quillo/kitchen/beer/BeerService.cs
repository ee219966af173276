using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen.BeerTap;

/// <summary>
/// The beer tap's work for the kitchen: pouring into the cup and its status, the cup's
/// decorations and their tip, and the cup's trip across the desk to the customer. The tool
/// manager owns one and forwards to it.
/// </summary>
public sealed class BeerService
{
    /// <summary>World units the desk cup covers in a second.</summary>
    public const float SPEED = 3f;

    readonly ToolManager tm;

    public int currentBeerInCup;
    public bool isSetBeerToDesk, isMoveBeerPlate;
    public Vector3 beerCupInitPos;
    public CupBeer beerInCup;
    public OutCup outCup;
    public GameObject cupInBeerTool, beerDecoListTr;
    public TextRenderer beerDecoTip;

    public BeerService(ToolManager tm) => this.tm = tm;

    GameManager GM => tm.GM;

    public void findParts()
    {
        cupInBeerTool = tm.beerToolObj?.Find("Beer/cup");
        beerInCup = tm.beerToolObj?.Find("Beer/cup/beer")?.GetComponent<CupBeer>();
        beerDecoListTr = tm.beerToolObj?.Find("DropZone/deco");
        beerDecoTip = tm.beerToolObj?.Find("canvas/tip")?.GetComponent<TextRenderer>();
        var desk = tm.deskBeerObj;
        outCup = desk?.GetComponent<OutCup>() ?? desk?.GetComponentInChildren<OutCup>(true);
        if (desk != null) beerCupInitPos = desk.Transform.Position;
    }

    /// <summary>One second of pouring: one unit, five on a wagon day; nothing once the cup is on the desk.</summary>
    public void pour()
    {
        if (isSetBeerToDesk) return;
        currentBeerInCup += (GM?.isWagonMode ?? false) ? 5 : 1;
        setCupStatus(true);
    }

    public void stopPouring()
    {
        setCupStatus(false);
        AudioManager.self?.stop("beer_pour");
    }

    /// <summary>The cup shows "pour" while pouring a full cup, "max" once a full cup stands, else "none".</summary>
    public void setCupStatus(bool isPouring)
    {
        bool full = currentBeerInCup >= 5;
        string status = !full ? CupBeer.STATUS_NONE : isPouring ? CupBeer.STATUS_POUR : CupBeer.STATUS_MAX;
        if (isPouring && full) GM?.actionWagonMode(null);
        beerInCup?.setStatus(status);
        outCup?.refresh(status);
    }

    public void changeBeerInCup(int value, bool isReset)
    {
        if (isReset)
        {
            currentBeerInCup = 0;
            setCupStatus(false);
            return;
        }
        currentBeerInCup += value;
        setCupStatus(true);
    }

    /// <summary>The beer tap's bell: the cup goes to a customer who waits for the dish.</summary>
    public void serve()
    {
        var customer = GM?.currentCustomer;
        if (GM?.currentCustomerObj == null || customer == null || !customer.getIsEatOk() || customer.isEatStarted || isSetBeerToDesk) return;
        tm.closeAllTool();
        toggleOnDesk(true);
        AudioManager.self?.play("dist_bell");
    }

    /// <summary>Sends the cup sliding along the desk, or (after drinking) takes it back.</summary>
    public void toggleOnDesk(bool flag)
    {
        var desk = tm.deskBeerObj;
        if (flag)
        {
            isSetBeerToDesk = true;
            cupInBeerTool?.SetActive(false);
            beerDecoListTr?.Parent?.SetActive(false);
            if (desk != null && tm.beerStartPos != null) desk.Transform.Position = withZ(tm.beerStartPos.Transform.Position2, desk);
            isMoveBeerPlate = true;
            return;
        }
        currentBeerInCup = 0;
        setCupStatus(false);
        isSetBeerToDesk = isMoveBeerPlate = false;
        cupInBeerTool?.SetActive(true);
        beerDecoListTr?.Parent?.SetActive(true);
        if (desk != null) desk.Transform.Position = beerCupInitPos;
    }

    static Vector3 withZ(Vector2 at, GameObject obj) => new(at, obj.Transform.Position.Z);

    /// <summary>One frame of the desk cup's trip towards its end.</summary>
    public void moveCup()
    {
        var desk = tm.deskBeerObj;
        if (!isMoveBeerPlate || desk == null || tm.beerEndPos == null) return;
        var at = desk.Transform.Position2;
        var end = tm.beerEndPos.Transform.Position2;
        if (Math.Abs(at.X - end.X) <= 0.1f && Math.Abs(at.Y - end.Y) <= 0.1f)
        {
            isMoveBeerPlate = false;
            return;
        }
        desk.Transform.Position = withZ(ToolManager.moveTowards(at, end, SPEED * tm.Clock.DeltaTime), desk);
    }

    /// <summary>Every cup decoration goes, then the tip is counted once.</summary>
    public void clearDecos()
    {
        if (beerDecoListTr != null)
            for (int i = beerDecoListTr.ChildCount - 1; i >= 0; i--)
                beerDecoListTr.GetChild(i).GetComponent<DecoInGame>()?.deSpawn(false);
        refreshDecoTip();
    }

    /// <summary>The tip of the distinct cup decorations, shown while the decoration area is.</summary>
    public void refreshDecoTip()
    {
        var area = beerDecoListTr?.Parent;
        var tipParent = beerDecoTip?.GameObject.Parent;
        if (area == null || !area.ActiveSelf)
        {
            tipParent?.SetActive(false);
            return;
        }
        tipParent?.SetActive(true);
        if (beerDecoTip != null) beerDecoTip.Text = tm.tipText(decoTip());
    }

    /// <summary>What the cup decorations earn: each distinct one's tip once. Serving pays it as the beer tip.</summary>
    public int decoTip() => ToolManager.distinctDecoTip(beerDecoListTr);
}
