using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>
/// One material in a material list: its picture and name, the ingredients one unit yields, and
/// its button, which plants a garden seed in the pot the list was opened for or opens the quest
/// order for a supply. A material none of whose ingredients is unlocked shows "?" and cannot be chosen.
/// </summary>
public sealed class MaterialBookItem : Component
{
    public Material material;
    public int index;
    Image img;
    Text title;
    Button btn;
    Text btnText;
    (GameObject Row, Image Img, Text Count)[] rows = Array.Empty<(GameObject, Image, Text)>();

    GameManager GM => GameManager.self;
    UIManager UM => UIManager.self;

    public void init(Material injectedMaterial, int injectedIndex)
    {
        material = injectedMaterial;
        index = injectedIndex;
        img = ShellControls.find<Image>(GameObject, "img");
        title = ShellControls.find<Text>(GameObject, "title");
        btn = ShellControls.find<Button>(GameObject, "btn");
        btnText = ShellControls.find<Text>(GameObject, "btn/Text");
        rows = MaterialRows.find(GameObject);
        refreshSlot();
    }

    public string getName() => material?.name ?? "";

    public int getIndex() => index;

    public void refreshSlot()
    {
        if (material == null || GM == null) return;
        foreach (var row in rows) row.Row?.SetActive(false);
        ShellControls.setText(title, ContentNames.material(Engine.Localization, material.name));
        ShellControls.setImage(img, GM.resourceSpriteLoad("Img/Materials/empty"));
        if (GM.resourceSpriteLoad("Img/Materials/" + material.name) is { } picture) ShellControls.setImage(img, picture);
        bool available = material.ing_list.Any(line => GM.getIngredientData(line.ing_name)?.unlock == true);
        MaterialRows.fill(GM, material, rows, perUnit: 1);
        btn?.OnClick.RemoveAllListeners();
        if (btn != null) btn.Interactable = available;
        if (!available)
        {
            ShellControls.setText(btnText, "?");
            return;
        }
        ShellControls.setText(btnText, Engine.Localization.Translate(material.type == "main" ? "ui/quest_start" : "ui/plant_start"));
        btn?.OnClick.AddListener(choose);
    }

    void choose()
    {
        if (material.type == "main") UM?.toggleQuestAddUI(true, material);
        else if (material.type == "sub" && GM?.setGardenIng(material, UM?.getLastPotKey() ?? "") is { } pot)
        {
            UM?.setSeedPotSlot(pot.idx);
            UM?.toggleSubMaterial(false, "");
        }
    }
}
