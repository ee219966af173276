using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The heated tools as the rest of the kitchen reaches them: one tick of each tool (the cooking
// system's work), the pot's filter, colour, bubbles and sauces, the oven tray and the pan handle.
public sealed partial class ToolManager
{
    /// <summary>Frames the pot's colour takes to reach a new one.</summary>
    public const int SOUP_COLOR_FRAMES = 150;

    public GameObject potFilterImgObj;
    public Animator ovenTrayAnimator;
    public TextRenderer ovenInOutLabel;

    public bool soupColorChangeFlag;
    public Color fromPotColor, toPotColor;
    public float soupColorChangeProgress;

    HeatCooking heat => Scene?.GetSystem<HeatCooking>();

    public void cookOnPan() => heat?.cookOnPan(this);
    public void cookOnPot() => heat?.cookOnPot(this);
    public void cookOnOven() => heat?.cookOnOven(this);

    /// <summary>The pot's soup, taken out of the pot.</summary>
    public Soup getPotSoup() => takePotSoup();

    /// <summary>The pot's filter: with it set, dumping the pot or putting its contents into a bowl keeps the soup.</summary>
    public bool togglePotFilter()
    {
        AudioManager.self?.play("click2");
        isPotFilterSet = !isPotFilterSet;
        potFilterImgObj?.SetActive(isPotFilterSet);
        return isPotFilterSet;
    }

    /// <summary>A sauce drop fell into the pot: the soup takes its tastes once; the drop goes half a second later.</summary>
    public void addSauceToPotSoup(GameObject sauceObj)
    {
        if (sauceObj?.GetComponent<ISauceDrop>() is not { } drop) return;
        if (potSoup != null && !drop.isApplied) potSoup.applySauce(drop.getSauce());
        drop.deSpawnDelay(0.5f);
    }

    /// <summary>Bubbles from 30 degrees on, with the boiling sound.</summary>
    public void togglePotSoupBubble(float temp)
    {
        if (potBubbleObj == null) return;
        bool hot = temp >= HeatCooking.BUBBLE_TEMPERATURE;
        if (hot && !potBubbleObj.ActiveSelf)
        {
            potBubbleObj.SetActive(true);
            foreach (var ps in potBubbleObj.GetComponentsInChildren<ParticleSystem>()) ps.Play();
            if (AudioManager.self?.isPlaying("boil") == false) AudioManager.self.play("boil");
        }
        else if (!hot && potBubbleObj.ActiveSelf) potBubbleObj.SetActive(false);
    }

    /// <summary>Starts turning the pot's soup sprites from their colour now towards <paramref name="color"/>.</summary>
    public void changePotSoupColor(Color color)
    {
        if (potSoup == null || potSoupSrList.Count == 0) return;
        fromPotColor = potSoupSrList[0].Color;
        toPotColor = color;
        soupColorChangeProgress = 0;
        soupColorChangeFlag = true;
    }

    /// <summary>One frame of the colour change.</summary>
    public void changePotSoupColorGradually()
    {
        if (!soupColorChangeFlag) return;
        // The last frame lands on the colour itself, which steps of 1/150 alone fall just short of.
        bool last = soupColorChangeProgress >= 1;
        var colour = last ? toPotColor : Color.Lerp(fromPotColor, toPotColor, soupColorChangeProgress);
        foreach (var sr in potSoupSrList) sr.Color = colour;
        soupColorChangeProgress += 1f / SOUP_COLOR_FRAMES;
        if (last) soupColorChangeFlag = false;
    }

    public void resetPotSoupColor()
    {
        soupColorChangeFlag = false;
        foreach (var sr in potSoupSrList) sr.Color = Soup.WATER_BLUE;
    }

    /// <summary>The oven's in-out button: the tray moves, and its animation follows.</summary>
    public void toggleOvenInOutBtn()
    {
        bool isIn = toggleOvenInOut();
        ovenTrayAnimator?.SetTrigger(isIn ? "in" : "out");
    }

    /// <summary>Pushes the tray in or pulls it out: nothing can be dropped in while it is in, and
    /// the pieces on it are locked in place.</summary>
    public bool toggleOvenInOut()
    {
        isOvenIn = !isOvenIn;
        if (ovenDropZoneObj?.GetComponent<BoxCollider2D>() is { } zone) zone.Enabled = !isOvenIn;
        foreach (var piece in HeatCooking.piecesOn(ovenDropZoneListTr)) piece.toggleInOutOven(isOvenIn);
        AudioManager.self?.play("drag");
        refreshOvenInOutLabel();
        return isOvenIn;
    }

    /// <summary>The in-out button says what a tap will do: bake, or take the tray out.</summary>
    public void refreshOvenInOutLabel()
    {
        if (ovenInOutLabel != null) ovenInOutLabel.Text = Engine.Localization.Translate(isOvenIn ? "ui/oven_take_out" : "ui/oven_bake");
    }

    /// <summary>Sets the tray in or out, with its animation; already there, nothing happens.</summary>
    public void toggleOvenInOut(bool flag)
    {
        if (isOvenIn != flag) toggleOvenInOutBtn();
    }

    /// <summary>The pan handle was shaken: every piece on the pan is tossed.</summary>
    public void movePan(float power)
    {
        if (panDropZoneListTr is not { ActiveInHierarchy: true }) return;
        foreach (var piece in HeatCooking.piecesOn(panDropZoneListTr)) piece.forceTo(power);
    }
}
