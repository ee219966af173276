using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Kitchen.Storeroom;

/// <summary>One storeroom slot ("UI/StoreSlot"): the live ingredient in "Ing", its name and count
/// under "canvas", the "Lock" cover, and the quest or garden button of main and side slots.</summary>
public sealed class StoreSlot : Component
{
    public void show(Ingredients record, int count, bool locked)
    {
        GameObject.Find("Lock")?.SetActive(locked);
        if (GameObject.Find("canvas/name")?.GetComponent<TextRenderer>() is { } name)
            name.Text = Engine.Localization.Translate("names/ing_" + record.ing_name);
        if (GameObject.Find("canvas/count")?.GetComponent<TextRenderer>() is { } label)
            label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the button at <paramref name="path"/> with a fresh action, usable only when <paramref name="enabled"/>.</summary>
    public void setButton(string path, bool enabled, Action action)
    {
        var button = GameObject.Find(path)?.GetComponent<SlotButton>();
        if (button == null) return;
        button.action = action;
        button.interactable = enabled;
        button.GameObject.SetActive(enabled);
    }
}

/// <summary>A small world button of a slot that runs whatever action it was last given.</summary>
public sealed class SlotButton : Component, IPointerClickHandler
{
    public Action action;
    public bool interactable = true;

    public void OnPointerClick(PointerEventData e)
    {
        if (interactable) action?.Invoke();
    }
}
