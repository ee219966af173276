/*
 * Registers factories for two objects that are built on demand: the garden's pot slot and the
 * entry of the material lists. Each factory starts from uiRoot, adds named children with empty
 * pictures and texts, and attaches the component (PotSlot or MaterialBookItem) last, when the
 * children it belongs with exist. The pot slot also gets an animator whose triggers play the
 * plant's movements.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.Progression.Garden;

namespace Quillo.UI;

/// <summary>The object templates of the garden and the material lists: a pot slot ("UI/PotSlot")
/// and a material list entry ("UI/MaterialBookItem", shared by the garden's seeds and the quests' supplies).</summary>
public static class GardenTemplates
{
    public const string POT_SLOT = "UI/PotSlot", MATERIAL_ITEM = "UI/MaterialBookItem";

    public static void Register(TemplateRegistry templates, ShellWidgets w)
    {
        templates.Register(POT_SLOT, () => potSlot(w));
        templates.Register(MATERIAL_ITEM, () => materialItem(w));
    }

    /// <summary>
    /// Gives the bare root the UI layer and a RectTransform, but no place: position and size are
    /// left to whoever puts the object into a parent.
    /// </summary>
    static GameObject uiRoot(string name)
    {
        var obj = new GameObject(name) { Layer = Canvas.UiLayer };
        obj.AddComponent(new RectTransform());
        return obj;
    }

    /// <summary>
    /// Holds two full-size halves, "lock" with the price button and "unlock" with the pot, the
    /// plant and its controls. Both are built active, so one has to be hidden when the slot's state
    /// is applied.
    /// </summary>
    static GameObject potSlot(ShellWidgets w)
    {
        var slot = uiRoot("PotSlot");
        var locked = Ui.Object(slot, "lock", UiPlace.Fill());
        var lockedPot = w.Icon(locked, "pot", UiPlace.At(Alignment.LowerCenter, 150, 150, 0, 50), w.Style.Picture("Img/Scene/garden_pot_locked"));
        lockedPot.Color = new Color(200, 200, 200);
        var unlockBtn = w.TextButton(locked, "unlock_btn", UiPlace.At(Alignment.LowerCenter, 150, 56, 0, 0), "", "normal", 26);
        w.Icon(unlockBtn.GameObject, "icon", UiPlace.At(Alignment.MiddleLeft, 34, 34, 12, 3), null);
        // The button's own text is renamed, so from here on it is found as "price" and no longer
        // as "Text". Its left edge moves to 44 to make room for the currency icon.
        var price = unlockBtn.GameObject.Find("Text");
        price.Name = "price";
        price.GetComponent<RectTransform>().OffsetMin = new Vector2(44, 16);

        var open = Ui.Object(slot, "unlock", UiPlace.Fill());
        var potImage = Ui.Image(open, "pot", UiPlace.At(Alignment.LowerCenter, 150, 120, 0, 50), w.Style.Picture("Img/Scene/garden_pot"), raycastTarget: true);
        potImage.PreserveAspect = true;
        // The pot image is itself the button, which is why it is created as a raycast target.
        potImage.GameObject.AddComponent(new Button { TargetGraphic = potImage });
        var badge = Ui.Object(potImage.GameObject, "frame", UiPlace.At(Alignment.LowerRight, 48, 48, 2, 10));
        w.Inset(badge, "bg", UiPlace.Fill(), "slot");
        w.Icon(badge, "bg/type", UiPlace.Fill(5), null);
        // The plant stands in the pot's mouth, in front of the pot and above the badge on its body;
        // its top edge comes down while it is young, so a young plant is drawn smaller.
        var plants = w.Icon(open, "plants", UiPlace.Fill(new Thickness(25, -20, 25, 145)), null);
        // Needed for the button on the next line to receive presses. With no transition the button
        // leaves the plant's look alone, and the animator alone changes it.
        plants.RaycastTarget = true;
        plants.GameObject.AddComponent(new Button { TargetGraphic = plants, Transition = Transition.None });
        plantAnimations(plants.GameObject.AddComponent(new Animator()));
        w.TermButton(open, "set", UiPlace.At(Alignment.MiddleCenter, 130, 60, 0, 40), "ui/plant_start", "ok", 26);
        w.TermButton(open, "get", UiPlace.At(Alignment.LowerCenter, 150, 56, 0, 0), "ui/plant_get", "ok", 26);
        // Shares the strip at the bottom with the "get" button: this spans 4 to 54, the button 0
        // to 56. Only one of them can sensibly be shown at a time.
        var time = w.Inset(open, "time", UiPlace.At(Alignment.LowerCenter, 130, 50, 0, 4), "panel_dark", ShellStyle.WoodDark).GameObject;
        w.LightLabel(time, "Text", UiPlace.Fill(new Thickness(4, 2, 4, 14)), "", 24);
        w.Bar(time, "bar", UiPlace.Bottom(10, 6));
        slot.AddComponent<PotSlot>();
        return slot;
    }

    /// <summary>"set" pops the sprout up, "get" lifts the plant out and fades it, "move" sways it a little.</summary>
    static void plantAnimations(Animator anim)
    {
        // The resting state keeps the plant at full scale. The other three name it as the state
        // that follows them, so each plays once and comes back here.
        anim.AddState("idle", new AnimationClip("idle").Scale(Key.At(0f, Vector3.One)));
        anim.AddState("set", new AnimationClip("set")
            .Scale(Key.At(0f, new Vector3(0.2f, 0.2f, 1)), Key.At(0.35f, Vector3.One, Ease.OutBack)), "idle");
        // The plant swells to 1.15 by 0.3 seconds, then shrinks to 0.2 and fades out together
        // until 0.8.
        anim.AddState("get", new AnimationClip("get")
            .Scale(Key.At(0f, Vector3.One), Key.At(0.3f, new Vector3(1.15f, 1.15f, 1), Ease.OutQuad), Key.At(0.8f, new Vector3(0.2f, 0.2f, 1), Ease.InQuad))
            .Alpha(Key.At(0.3f, 1f), Key.At(0.8f, 0f)), "idle");
        anim.AddState("move", new AnimationClip("move")
            .Scale(Key.At(0f, Vector3.One), Key.At(0.25f, new Vector3(1.06f, 0.95f, 1), Ease.OutQuad), Key.At(0.5f, new Vector3(0.96f, 1.04f, 1)),
                Key.At(0.8f, Vector3.One, Ease.OutQuad)), "idle");
        // Each trigger has the same name as its state, so a new movement needs its state above and
        // its name in this list.
        foreach (var t in new[] { "set", "get", "move" }) anim.AddTrigger(t, t);
        anim.DefaultState = "idle";
    }

    /// <summary>A material: its picture, its name, up to three ingredient lines and the plant or order button.</summary>
    static GameObject materialItem(ShellWidgets w)
    {
        var item = uiRoot("MaterialBookItem");
        var back = item.AddComponent(new Image { Sprite = w.Style.Panel("panel_parchment"), Color = w.Style.Panel("panel_parchment") == null ? ShellStyle.Parchment : Color.White });
        back.PixelsPerUnitMultiplier = 1.5f;
        w.Inset(item, "img_bg", UiPlace.At(Alignment.MiddleLeft, 108, 108, 14), "slot");
        w.Icon(item, "img", UiPlace.At(Alignment.MiddleLeft, 96, 96, 20), null);
        w.Label(item, "title", UiPlace.At(Alignment.UpperLeft, 420, 44, 140, -10), "", 30, Alignment.MiddleLeft, bold: true);
        for (int i = 0; i < 3; i++)
        {
            // The rows start at 140, 290 and 440, each 140 wide with a gap of 10. They stay hidden
            // until an ingredient is set.
            var row = w.Inset(item, $"ing{i + 1}", UiPlace.At(Alignment.LowerLeft, 140, 58, 140 + i * 150, 14), "slot").GameObject;
            w.Icon(row, "img", UiPlace.At(Alignment.MiddleLeft, 46, 46, 8), null);
            w.Label(row, "count", UiPlace.Fill(new Thickness(60, 6, 10, 6)), "", 26, Alignment.MiddleLeft);
            row.SetActive(false);
        }
        // One button serves both uses of the entry, so its text is left empty here.
        w.TextButton(item, "btn", UiPlace.At(Alignment.MiddleRight, 170, 70, -20), "", "ok", 28);
        item.AddComponent<MaterialBookItem>();
        return item;
    }
}
