using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>A pot's information: what grows in it and how long a unit takes, with a gem button
/// that finishes and harvests it at once and a button that clears it, while it is not grown yet.</summary>
public sealed class PlantPotInfoPanel : ShellPanel
{
    readonly Image picture;
    readonly Text info;
    readonly GameObject action;
    readonly Button gemBtn, removeBtn, okBtn;
    readonly Text gemText;

    /// <summary>The pot the panel shows and the gem price fixed when it opened.</summary>
    public PlantPotInfo pot { get; private set; }
    public int gemPrice { get; private set; }

    public PlantPotInfoPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        picture = find<Image>("content/panel/img_ing");
        info = find<Text>("content/panel/info");
        action = findObject("content/panel/action");
        gemBtn = find<Button>("content/panel/action/money");
        gemText = find<Text>("content/panel/action/money/Text");
        removeBtn = find<Button>("content/panel/action/remove");
        okBtn = find<Button>("bottom/ok");
    }

    /// <summary>Fills the panel for the pot, then opens it.</summary>
    public void show(PlantPotInfo ppi)
    {
        clearHandlers();
        if (ppi == null || GM == null) return;
        fill(ppi);
        open();
    }

    public new void close()
    {
        clearHandlers();
        base.close();
    }

    void clearHandlers()
    {
        gemBtn?.OnClick.RemoveAllListeners();
        removeBtn?.OnClick.RemoveAllListeners();
        okBtn?.OnClick.RemoveAllListeners();
    }

    void fill(PlantPotInfo ppi)
    {
        pot = ppi;
        var material = GM.getMaterialData(ppi.mat_name);
        setImage(picture, GM.resourceSpriteLoad("Img/Ingredients/" + (material?.ing_list.FirstOrDefault()?.ing_name ?? "")));
        setText(info, format("ui/plant_info", ContentNames.material(um.Engine.Localization, ppi.mat_name), GM.getPrettyTime(material?.quest_time ?? 0)));
        bool ready = ppi.unlock && ppi.is_set_plants && ppi.is_done;
        action?.SetActive(!ready);
        gemPrice = Garden.gemPrice(ppi.rest_time, GM.subMatGemPerSec);
        setText(gemText, gemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture));
        removeBtn?.OnClick.AddListener(whileOpen(() =>
        {
            if (!GM.removePlantPot(ppi.idx)) return;
            um.refreshPotSlot(ppi.idx);
            close();
        }));
        gemBtn?.OnClick.AddListener(whileOpen(() => finishByGem(ppi)));
        okBtn?.OnClick.AddListener(whileOpen(() =>
        {
            if (ppi.unlock && ppi.is_set_plants && ppi.is_done) um.getPotSlot(ppi.idx, false);
            close();
        }));
    }

    void finishByGem(PlantPotInfo ppi)
    {
        if (!ppi.is_set_plants) return;
        if (GM.getCurrentGem() < gemPrice)
        {
            um.noGem();
            return;
        }
        GM.changeGem(-gemPrice, false);
        um.getPotSlot(ppi.idx, true);
        close();
    }
}
