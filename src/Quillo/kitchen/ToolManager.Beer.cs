using Quillo.Platform;
using Quillo.Kitchen.BeerTap;

namespace Quillo.Kitchen;

// The beer tap: pouring, the cup's decorations and their tip, and the cup's trip across the desk;
// the work is the beer folder's BeerService.
public sealed partial class ToolManager
{
    /// <summary>World units the desk cup covers in a second.</summary>
    public const float BEER_SPEED = BeerService.SPEED;

    BeerService beerService;
    public BeerService beer => beerService ??= new BeerService(this);

    public int currentBeerInCup => beer.currentBeerInCup;
    public bool isSetBeerToDesk => beer.isSetBeerToDesk;
    public CupBeer beerInCup => beer.beerInCup;
    public GameObject beerDecoListTr => beer.beerDecoListTr;

    void findBeerParts() => beer.findParts();
    void moveBeerPlate() => beer.moveCup();

    public void fourBeer() => beer.pour();
    public void stopFourBeer() => beer.stopPouring();
    public void setBeerCupStatus(bool isFour) => beer.setCupStatus(isFour);
    public void changeCurrentBeerInCup(int value, bool isReset) => beer.changeBeerInCup(value, isReset);
    public int getCurrentBeerInCup() => currentBeerInCup;
    public bool getIsSetBeerToDesk() => isSetBeerToDesk;

    public void distBeer() => beer.serve();
    public void toggleBeerOnDesk(bool flag) => beer.toggleOnDesk(flag);

    public void clearAllBeerDeco() => beer.clearDecos();
    public void refreshBeerDecoTip() => beer.refreshDecoTip();
    public int getBeerDecoTip() => beer.decoTip();

    public void refreshCupDecoTip() => refreshBeerDecoTip();
    void clearCupDeco() => clearAllBeerDeco();
    void clearCupBeer() => changeCurrentBeerInCup(0, true);
}
