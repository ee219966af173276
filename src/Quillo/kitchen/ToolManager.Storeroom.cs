/*
 * Lays out the storeroom once, after initToolSteps has found the panels and registered the
 * ingredient templates, then keeps its slots filled and labelled. A slot is known by its index
 * within its tab, which must equal its child position in the panel. GM holds the stock counts, and
 * the refresh methods read them into the labels. Taking an ingredient refills its slot and lowers
 * the stock, while undo pops storeUndoList, raises the stock and destroys the taken object.
 * makeIngAndDropOnTool bypasses slots, stock and undo list.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Storeroom;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The storeroom: one slot per catalogue ingredient in three tabs, each holding a live ingredient.
public sealed partial class ToolManager
{
    /// <summary>Slot columns and rows in a storeroom panel, in the panel's own units.</summary>
    public const int STORE_COLUMNS = 3;
    public const float STORE_COLUMN_STEP = 2.88f, STORE_FIRST_X = -3.3f, STORE_FIRST_Y = 20f, STORE_ROW_STEP = -4.2f;

    /// <summary>
    /// Any type other than "special" or "sub" counts as main, so an ingredient with an unknown type
    /// still gets a slot.
    /// </summary>
    static string groupOf(Ingredients record) => record.ing_type switch
    {
        "special" => "special",
        "sub" => "sub",
        _ => "main",
    };

    GameObject storePanelOf(Ingredients record) => groupOf(record) switch
    {
        "special" => specialBackPanel,
        "sub" => subBackPanel,
        _ => mainBackPanel,
    };

    /// <summary>Builds every slot (main, sub, special in catalogue order), then their labels.</summary>
    public void initStoreroomSlot()
    {
        var all = GM?.ingredientsList?.Values.ToList() ?? new List<Ingredients>();
        // Rounded up: 7 ingredients give (7 + 2) / 3 = 3 rows. Counting all ingredients makes this
        // enough for any single tab; the check against records.Count ends the shorter ones.
        int rows = (all.Count + STORE_COLUMNS - 1) / STORE_COLUMNS;
        var template = GM.resourceTemplateLoad("UI/StoreSlot");
        foreach (var group in new[] { "main", "sub", "special" })
        {
            var records = all.Where(r => groupOf(r) == group).ToList();
            // Restarts at 0 for each tab, because storeHolder uses it as a child position within
            // that tab's panel.
            int i = 0;
            for (int r = 0; r < rows && i < records.Count; r++)
                for (int c = 0; c < STORE_COLUMNS && i < records.Count; c++, i++)
                {
                    var panel = storePanelOf(records[i]);
                    if (panel == null || template == null) continue;
                    // Slot 4 is column 1, row 1, so it lies at x = 2.88 - 3.3 = -0.42 and y = 20 -
                    // 4.2 = 15.8.
                    var slot = template.Instantiate(Scene, panel,
                        new(STORE_COLUMN_STEP * c + STORE_FIRST_X, STORE_FIRST_Y + STORE_ROW_STEP * r, -1));
                    slot.Name = $"StoreSlot{i}";
                    // Must follow the instantiation, since the holder is found as child i of the
                    // panel.
                    makeStoreIngredientSlot(i, records[i]);
                }
        }
        // The refreshes skip slots without an ingredient, so they run only after every tab is
        // filled.
        refreshNormalIngInStore();
        refreshSpecialIngInStore();
        foreach (var panel in new[] { mainBackPanel, subBackPanel, specialBackPanel })
            panel?.GetComponentInParent<StoreScroll>()?.fit();
    }

    /// <summary>Puts a fresh ingredient into slot <paramref name="index"/> of its tab, unless one lies there.</summary>
    public void makeStoreIngredientSlot(int index, Ingredients ingredients)
    {
        var holder = storeHolder(index, ingredients);
        // An occupied holder is left alone, so a repeated call does not stack a second ingredient
        // in the slot.
        if (holder == null || holder.ChildCount > 0) return;
        var template = GM?.resourceTemplateLoad($"Ingredients/{ingredients.ing_name}");
        if (template == null) return;
        var obj = template.Instantiate(Scene, holder, Microsoft.Xna.Framework.Vector3.Zero);
        obj.Transform.LocalRotation = 0;
        obj.GetComponent<IngredientInGame>()?.initAtStore(index, ingredients);
    }

    /// <summary>
    /// Finds the "Ing" holder of a slot through the cache, or else by child position. A destroyed
    /// cache entry is looked up again and replaced; null comes back when the panel, the slot or its
    /// holder is missing.
    /// </summary>
    GameObject storeHolder(int index, Ingredients ingredients)
    {
        string key = $"{ingredients.ing_type}_store_slot_{index}";
        if (storeSlotTrCache.TryGetValue(key, out var cached) && !cached.IsDestroyed) return cached;
        var panel = storePanelOf(ingredients);
        if (panel == null || index >= panel.ChildCount) return null;
        var holder = panel.GetChild(index).Find("Ing");
        if (holder != null) storeSlotTrCache[key] = holder;
        return holder;
    }

    /// <summary>
    /// Yields only slots whose holder has an ingredient as its first child. It walks a copy of the
    /// children, so a caller may add or remove slots meanwhile.
    /// </summary>
    IEnumerable<(GameObject Slot, IngredientInGame Ingredient)> storeSlots(GameObject panel)
    {
        if (panel == null) yield break;
        foreach (var slot in panel.Children.ToArray())
            if (slot.Find("Ing") is { ChildCount: > 0 } holder && holder.GetChild(0).GetComponent<IngredientInGame>() is { } ing)
                yield return (slot, ing);
    }

    /// <summary>Labels, counts, locks and the quest and garden buttons of the main and side slots.</summary>
    public void refreshNormalIngInStore()
    {
        foreach (var (panel, isMain) in new[] { (mainBackPanel, true), (subBackPanel, false) })
            foreach (var (slot, ing) in storeSlots(panel))
            {
                var record = ing.getIngredientsData();
                if (record == null) continue;
                int count = GM.getIngEa(record.ing_name);
                // Stock overrides the lock: an ingredient not yet unlocked but with a count of 2
                // shows as open, and locks again at 0. The button below depends on unlock alone.
                slot.GetComponent<StoreSlot>()?.show(record, count, locked: !record.unlock && count <= 0);
                if (isMain) slot.GetComponent<StoreSlot>()?.setButton("canvas/quest", record.unlock, () => openQuestRequest(record.material));
                else slot.GetComponent<StoreSlot>()?.setButton("canvas/pot", record.unlock, () => plantInGarden(record.material));
            }
    }

    void openQuestRequest(string material)
    {
        if (GM?.getMaterialData(material) is { } data) UM?.toggleQuestAddUI(true, data);
    }

    void plantInGarden(string material)
    {
        // Without a pot from setGardenIng nothing opens; otherwise the pot's index is passed on
        // before the garden is shown.
        if (GM?.setGardenIng(GM.getMaterialData(material), "") is not { } pot) return;
        UM?.setSeedPotSlot(pot.idx);
        UM?.toggleGarden(true);
    }

    /// <summary>Labels, counts and locks of the special slots: locked while not unlocked and empty.</summary>
    public void refreshSpecialIngInStore()
    {
        foreach (var (slot, ing) in storeSlots(specialBackPanel))
        {
            var record = ing.getIngredientsData();
            if (record == null) continue;
            int count = GM.getSpecialIngEa(record.ing_name);
            // Special ingredients are unlocked by their name being a key in
            // unlockedSpecialIngList, not by the record's unlock flag as in the other tabs.
            slot.GetComponent<StoreSlot>()?.show(record, count, locked: count <= 0 && !GM.unlockedSpecialIngList.ContainsKey(record.ing_name));
            slot.SetActive(true);
        }
    }

    /// <summary>The storeroom's tabs: "main", "sub" or "special" shows that panel.</summary>
    public void switchStoreMenu(string type) => switchStoreMenu(type, sound: true);

    void switchStoreMenu(string type, bool sound)
    {
        // All three are hidden first, so at most one panel shows. An unknown type leaves them all
        // hidden and passes null to the scroll, yet still becomes currentStoreTab.
        foreach (var p in new[] { mainBackPanel, subBackPanel, specialBackPanel }) p?.SetActive(false);
        var shown = type switch { "main" => mainBackPanel, "sub" => subBackPanel, "special" => specialBackPanel, _ => null };
        shown?.SetActive(true);
        if (type == "sub") markDone("tool_store_sub_tab");
        currentStoreTab = type;
        storeroomObj?.GetComponent<StoreScroll>()?.show(shown);
        foreach (var tab in storeroomObj?.GetComponentsInChildren<ToolTab>(true) ?? Enumerable.Empty<ToolTab>())
            tab.showSelected(tab.type == type);
        if (sound) AudioManager.self?.play("click2");
    }

    /// <summary>A storeroom ingredient went into a bowl: a fresh one takes its place and the stock loses one.</summary>
    public void refillIngredient(int index, Ingredients ingredient)
    {
        // The taken ingredient must have left the holder already; if it is still there no new one
        // is made, though the stock still drops by one.
        makeStoreIngredientSlot(index, ingredient);
        GM?.changeIngCount(ingredient.ing_name, -1);
    }

    /// <summary>
    /// Appends at the end, which is where undoStoreAddList takes from.
    /// </summary>
    public void addStoreUndoList(GameObject ingredientObj) => storeUndoList.Add(ingredientObj);

    /// <summary>Puts back the newest taking whose ingredient still exists.</summary>
    public void undoStoreAddList()
    {
        if (storeUndoList.Count == 0)
        {
            AudioManager.self?.play("error3");
            return;
        }
        // Pops until one live ingredient is restored. With A, B, C listed and C destroyed, C is
        // dropped, B goes back to stock and A stays for the next undo.
        while (storeUndoList.Count > 0)
        {
            var obj = storeUndoList[^1];
            storeUndoList.RemoveAt(storeUndoList.Count - 1);
            if (obj is { IsDestroyed: false } && obj.GetComponent<IngredientInGame>() is { } ing && ing.getIngredientsData() is { } record)
            {
                GM?.changeIngCount(record.ing_name, 1);
                Scene.DestroyImmediate(obj);
                break;
            }
        }
        AudioManager.self?.play("ing_move");
    }

    /// <summary>Creates an ingredient straight on a tool (wagon days); the stock is left alone.</summary>
    public GameObject makeIngAndDropOnTool(string tool, string ingName, Microsoft.Xna.Framework.Vector3 pos)
    {
        var record = GM?.getIngredientData(ingName);
        var template = record == null ? null : GM.resourceTemplateLoad($"Ingredients/{record.ing_name}");
        // Null means an unknown ingredient or a missing template, and nothing has been created by
        // then.
        if (template == null) return null;
        var obj = template.Instantiate(Scene, null, pos);
        obj.Transform.LocalRotation = 0;
        var ing = obj.GetComponent<IngredientInGame>();
        ing?.initAtTools(record);
        var list = tool switch
        {
            "board" => boardDropZoneListTr,
            "mortar" => mortarDropZoneListTr,
            "pan" => panDropZoneListTr,
            "oven" => ovenDropZoneListTr,
            "pot" => potDropZoneListTr,
            _ => null,
        };
        // With an unknown tool, a missing drop list or no IngredientInGame component, the object
        // stays where it was created and is still returned.
        if (ing == null || list == null) return obj;
        switch (tool)
        {
            case "board": ing.dropOnBoard(list); break;
            case "mortar": ing.dropOnMortar(list); break;
            case "pan": ing.dropOnPan(list); break;
            case "oven": ing.dropOnOven(list); break;
            case "pot": ing.dropOnPot(list); break;
        }
        // Runs after the drop so that the sorting takes in the list as the drop left it.
        sortZindexList(list);
        if (tool == "pot") setPotSoup(Soup.water());
        return obj;
    }
}
