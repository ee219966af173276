using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Evaluation;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The plating table: the choice of plate or bowl, the plate bowl's soup, the tip of plate and
// garnish, and what the judge reads of the table.
public sealed partial class ToolManager
{
    public string currentPlateName;
    public bool isCurrentPlateBowl;
    public Soup currentPlateBowlSoup;
    public GameObject decoDishObj, decoBowlObj, plateSoupObj, plateBowlPosTr, decoListTr, decoCanvasObj;
    public SpriteRenderer decoDishSr, decoBowlSr;
    public TextRenderer plateDecoTip;

    /// <summary>The plate, sauce, garnish and cup slots of the side menu, and the beer tap.</summary>
    void initPlating()
    {
        findPlatingParts();
        findBeerParts();
        if (GM != null) Layout.PlatingTemplates.registerContent(Engine, GM.decoList.Values, GM.sauceList.Values);
        initPlateSlot();
        initSauceSlot();
        initDecoSlot();
        initCupSlot();
        var scroll = toolSubMenuObj?.Find("bg")?.GetComponent<SideMenuScroll>();
        foreach (var list in new[] { toolSubMenuSaucePanelObj, toolSubMenuPlatePanelObj, toolSubMenuDecoPanelObj, toolSubMenuCupPanelObj })
            scroll?.fit(list);
        toggleDecoConsole(false);
    }

    void findPlatingParts()
    {
        if (decoToolObj == null) return;
        decoDishObj = decoToolObj.Find("Dish");
        decoBowlObj = decoToolObj.Find("Bowl");
        decoDishSr = decoDishObj?.Find("render")?.GetComponent<SpriteRenderer>();
        decoBowlSr = decoBowlObj?.Find("render")?.GetComponent<SpriteRenderer>();
        plateSoupObj = decoToolObj.Find("Bowl/soup");
        plateBowlPosTr = decoToolObj.Find("DropZone/pos");
        decoListTr = decoToolObj.Find("DropZone/deco");
        decoCanvasObj = decoToolObj.Find("canvas");
        plateDecoTip = decoToolObj.Find("canvas/tip")?.GetComponent<TextRenderer>();
        plateSoupObj?.SetActive(false);
    }

    /// <summary>Whether the player may use a plate or decoration: bought, or free.</summary>
    public static bool isOwnedOrFree(string name, bool isFree) =>
        isFree || (GameManager.self?.decoUpgradeList.ContainsKey(name) ?? false);

    /// <summary>The plate choices, one "UI/PlateSlot" per catalogue plate down the plate tab.</summary>
    void initPlateSlot()
    {
        var slotTemplate = template("UI/PlateSlot");
        var plateTemplate = template("UI/Plates");
        if (slotTemplate == null || toolSubMenuPlatePanelObj == null || GM == null) return;
        int i = 0;
        foreach (var plate in GM.plateList.Values)
        {
            var slot = slotTemplate.Instantiate(Scene, toolSubMenuPlatePanelObj, sideMenuRow(i));
            slot.Name = $"PlateSlot{i}";
            setTipText(slot, plate.extra_tip);
            makePlateSlot(i++, plate, plateTemplate);
        }
        refreshSubToolPlateSlot();
    }

    Template template(string path) => GM?.resourceTemplateLoad(path) ?? Engine.Templates.Get(path);

    void setTipText(GameObject slot, int tip)
    {
        if (slot.Find("canvas/tip")?.GetComponent<TextRenderer>() is not { } text) return;
        text.Text = tip <= 0 ? "" : (GM?.isDebugOn ?? false) ? $"+{tip}" : Engine.Localization.Format("ui/tip_title", tip);
    }

    public void makePlateSlot(int i, Plates plate, Template plateTemplate)
    {
        string key = $"plate_slot_{i}";
        if (i >= toolSubMenuPlatePanelObj.ChildCount) return;
        var holder = toolSubMenuPlatePanelObj.GetChild(i).Find("Plate");
        if (holder == null) return;
        storeSlotTrCache[key] = holder;
        if (holder.ChildCount > 0 || plateTemplate == null) return;
        plateTemplate.Instantiate(Scene, holder, Vector3.Zero).GetComponent<Plate>()?.init(i, plate);
    }

    /// <summary>A plate that is neither bought nor free shows its lock.</summary>
    public void refreshSubToolPlateSlot()
    {
        if (toolSubMenuPlatePanelObj == null) return;
        foreach (var slot in toolSubMenuPlatePanelObj.Children)
            if (slot.GetComponentInChildren<Plate>(true)?.plateData is { } plate)
                slot.Find("Lock")?.SetActive(!isOwnedOrFree(plate.name, plate.is_free));
    }

    /// <summary>Chooses the plate or bowl; switching between the two needs an empty table.</summary>
    public void changePlate(string plateName, bool isBowl)
    {
        if (isBowl != isCurrentPlateBowl && decoDropZoneListTr != null
            && decoDropZoneListTr.Children.Any(c => c.GetComponent<IngredientInGame>() != null))
        {
            UM?.setBottomErrorMsg(Engine.Localization.Translate("ui/msg_invalid_plate"));
            return;
        }
        currentPlateName = plateName;
        isCurrentPlateBowl = isBowl;
        var picture = GM?.resourceSpriteLoad($"Img/Plate/{plateName}");
        var sr = isBowl ? decoBowlSr : decoDishSr;
        if (sr != null && picture != null) sr.Sprite = picture;
        decoBowlObj?.SetActive(isBowl);
        decoDishObj?.SetActive(!isBowl);
        refreshPlateDecoTip();
        AudioManager.self?.play("click2");
    }

    public bool getIsCurrentPlateBowl() => isCurrentPlateBowl;
    public bool getIsCurrentPlateBowlHasSoup() => currentPlateBowlSoup != null;
    public string getCurrentPlateName() => currentPlateName;
    public Soup getCurrentPlateBowlSoup() => currentPlateBowlSoup;
    public GameObject getDecoListTr() => decoListTr;
    public GameObject getDecoDropZoneTr() => decoToolObj?.Find("DropZone");

    /// <summary>A random float marker of the plate bowl and its index.</summary>
    public (Vector3 Position, int Index)? getPlateBowlPos() => randomMarker(plateBowlPosTr);

    /// <summary>Takes the plate bowl's soup out.</summary>
    public Soup getPlateSoup()
    {
        var soup = currentPlateBowlSoup;
        removePlateSoup();
        return soup;
    }

    public void removePlateSoup()
    {
        currentPlateBowlSoup = null;
        plateSoupObj?.SetActive(false);
    }

    /// <summary>Pours a soup into the plate bowl: averaged with what is there.</summary>
    public void setDecoBowlSoup(Soup soup)
    {
        if (soup == null) return;
        currentPlateBowlSoup = currentPlateBowlSoup == null ? soup : Soup.mergeSoup(currentPlateBowlSoup, soup);
        if (plateSoupObj == null) return;
        foreach (var sr in plateSoupObj.GetComponentsInChildren<SpriteRenderer>(true)) sr.Color = currentPlateBowlSoup.color;
        plateSoupObj.SetActive(true);
    }

    /// <summary>A sauce drop fell into the plating table: the plate bowl's soup takes it.</summary>
    public void addSauceToDecoBowlSoup(DropSauce drop)
    {
        if (currentPlateBowlSoup != null && !drop.isApplied) currentPlateBowlSoup.applySauce(drop.getSauce());
        drop.deSpawnDelay(0.5f);
    }

    /// <summary>The tip of the plate and of the distinct garnishes on it, shown on the table.</summary>
    public void refreshPlateDecoTip()
    {
        if (plateDecoTip == null) return;
        plateDecoTip.Text = tipText(distinctDecoTip(decoListTr) + currentPlateTip());
    }

    int currentPlateTip() =>
        currentPlateName != null && GM != null && GM.plateList.TryGetValue(currentPlateName, out var plate) ? plate.extra_tip : 0;

    internal string tipText(int tip) => (GM?.isDebugOn ?? false) ? $"Tip: {tip}" : Engine.Localization.Format("ui/tip_count", tip);

    /// <summary>The sum of the tips of the distinct decorations (by name) active in a list.</summary>
    public static int distinctDecoTip(GameObject list)
    {
        if (list == null) return 0;
        return list.Children.Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<DecoInGame>()?.getDecoData())
            .Where(d => d != null)
            .GroupBy(d => d.name)
            .Sum(g => g.First().extra_tip);
    }

    void dumpDecoOnPlate()
    {
        if (decoListTr == null) return;
        for (int i = decoListTr.ChildCount - 1; i >= 0; i--) Scene.DestroyImmediate(decoListTr.GetChild(i));
    }

    /// <summary>After a dish was eaten, delivered or judged: the table is cleared of food,
    /// garnish and soup.</summary>
    public void dumpAllOnPlate()
    {
        if (decoDropZoneListTr != null) destroyIngredientsOf(decoDropZoneListTr);
        dumpDecoOnPlate();
        removePlateSoup();
    }

    /// <summary>The names of the garnishes lying on the plate, last first.</summary>
    public IEnumerable<string> decoNamesOnPlate()
    {
        if (decoListTr == null) yield break;
        for (int i = decoListTr.ChildCount - 1; i >= 0; i--)
            if (decoListTr.GetChild(i) is { ActiveSelf: true } obj && obj.GetComponent<DecoInGame>()?.getDecoData() is { } decos)
                yield return decos.name;
    }

    /// <summary>The plating table as the judge reads it: its pieces last first, bread with its toppings.</summary>
    public IEnumerable<PlatePiece> platePieces()
    {
        if (decoDropZoneListTr == null) yield break;
        var list = decoDropZoneListTr;
        for (int i = list.ChildCount - 1; i >= 0; i--)
            if (list.GetChild(i).GetComponent<IngredientInGame>() is { } ingredient) yield return platePiece(ingredient);
    }

    static PlatePiece platePiece(IngredientInGame ingredient)
    {
        var s = ingredient.ingredientStatus;
        var piece = new PlatePiece
        {
            name = ingredient.ingredientData?.ing_name ?? "",
            amount = ingredient.getIngredientAmount(),
            cookPoint = s.cookPoint,
            isBurned = s.isBurned,
            tasteSweet = s.tasteSweet, tasteSalty = s.tasteSalty, tasteSour = s.tasteSour,
            tasteBitter = s.tasteBitter, tasteSpicy = s.tasteSpicy, tasteSavory = s.tasteSavory,
        };
        if (ingredient.isSticky() && ingredient.getChildListTransform() is { } toppings)
            for (int i = toppings.ChildCount - 1; i >= 0; i--)
                if (toppings.GetChild(i).GetComponent<IngredientInGame>() is { } topping) piece.toppings.Add(platePiece(topping));
        return piece;
    }

    /// <summary>The plate bowl's soup as the judge reads it, or null.</summary>
    public PlateSoup plateSoupForJudge() => currentPlateBowlSoup is not { } soup ? null : new PlateSoup
    {
        temperature = soup.temperature,
        tasteSweet = soup.tasteSweet, tasteSalty = soup.tasteSalty, tasteSour = soup.tasteSour,
        tasteBitter = soup.tasteBitter, tasteSpicy = soup.tasteSpicy, tasteSavory = soup.tasteSavory,
    };
}
