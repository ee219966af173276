using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen.Cooking;

/// <summary>
/// The heat on the pan, the pot and the oven: one tick a second of the cooking loop while the
/// game is not paused. Every piece on a heated tool gains the tool's cook power, last child
/// first; the pot's soup warms and takes colour and savoury taste from what boils in it; the
/// smoke of each tool turns black while the last piece cooked is burnt.
/// </summary>
public sealed class HeatCooking : ISceneSystem
{
    public static readonly Color SMOKE_WHITE = new(1f, 1f, 1f, 0.6f);
    public static readonly Color SMOKE_BLACK = new(0f, 0f, 0f, 0.6f);

    /// <summary>The soup shows bubbles from this temperature on.</summary>
    public const float BUBBLE_TEMPERATURE = 30f;

    static ToolManager TM => ToolManager.self;
    static GameManager GM => GameManager.self;

    public void cookTick()
    {
        var tm = TM;
        if (tm == null) return;
        cookOnPan(tm);
        cookOnPot(tm);
        cookOnOven(tm);
    }

    public void cookOnPan(ToolManager tm)
    {
        var pieces = piecesOn(tm.panDropZoneListTr);
        if (pieces.Count == 0)
        {
            stopSmoke(tm.panPs, tm.outPanPs);
            if (AudioManager.self?.isPlaying("fry") == true) AudioManager.self.stop("fry");
            return;
        }
        bool burned = cookAll(pieces, GM?.getPanCookPower() ?? 0f);
        playSmoke(tm.panPs, tm.outPanPs);
        if (AudioManager.self?.isPlaying("fry") == false) AudioManager.self.play("fry");
        colourSmoke(burned, tm.panPs, tm.outPanPs);
    }

    public void cookOnPot(ToolManager tm)
    {
        var soup = tm.potSoup;
        float power = GM?.getPotCookPower() ?? 0f;
        if (soup != null)
        {
            tm.togglePotSoupBubble(soup.boilSoup(power));
            playSmoke(tm.potPs, tm.outPotPs);
        }
        else
        {
            stopSmoke(tm.potPs, tm.outPotPs);
            if (AudioManager.self?.isPlaying("boil") == true) AudioManager.self.stop("boil");
        }

        var pieces = piecesOn(tm.potDropZoneListTr);
        if (pieces.Count == 0) return;
        bool burned = false;
        float savory = 0f;
        int bestPriority = 0;
        Color? bestColor = null;
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            burned = piece.cookIngredient(power);
            savory += piece.getSavoryPoint();
            var record = piece.getIngredientsData();
            if (soup != null && record != null && !string.IsNullOrEmpty(record.color_hex) && record.color_priority > bestPriority
                && HtmlColor.TryParse(record.color_hex, out var colour))
            {
                bestColor = colour;
                bestPriority = record.color_priority;
            }
        }
        if (soup != null && bestColor is { } found && found != Color.Black && soup.colorPriority < bestPriority)
        {
            soup.setColor(found, bestPriority);
            tm.changePotSoupColor(found);
        }
        if (savory > 0 && soup != null) soup.addSavoryPoint(savory);
        colourSmoke(burned, tm.potPs, tm.outPotPs);
    }

    public void cookOnOven(ToolManager tm)
    {
        var pieces = tm.isOvenIn ? piecesOn(tm.ovenDropZoneListTr) : new List<IngredientInGame>();
        if (pieces.Count == 0)
        {
            stopSmoke(tm.ovenPs, tm.outOvenPs);
            return;
        }
        playSmoke(tm.ovenPs, tm.outOvenPs);
        bool burned = cookAll(pieces, GM?.getOvenCookPower() ?? 0f);
        colourSmoke(burned, tm.ovenPs, tm.outOvenPs);
    }

    /// <summary>Cooks every piece, last child first, and answers the burnt flag of the last call.</summary>
    static bool cookAll(List<IngredientInGame> pieces, float power)
    {
        bool burned = false;
        for (int i = pieces.Count - 1; i >= 0; i--) burned = pieces[i].cookIngredient(power);
        return burned;
    }

    /// <summary>The ingredients lying directly in a tool's list, in child order.</summary>
    public static List<IngredientInGame> piecesOn(GameObject list)
    {
        var pieces = new List<IngredientInGame>();
        if (list == null) return pieces;
        foreach (var child in list.Children)
            if (!child.IsDestroyed && child.GetComponent<IngredientInGame>() is { } piece) pieces.Add(piece);
        return pieces;
    }

    static void playSmoke(ParticleSystem inPanel, ParticleSystem onCounter)
    {
        foreach (var ps in new[] { inPanel, onCounter })
            if (ps is { IsPlaying: false }) ps.Play();
    }

    static void stopSmoke(ParticleSystem inPanel, ParticleSystem onCounter)
    {
        foreach (var ps in new[] { inPanel, onCounter })
            if (ps is { IsPlaying: true }) ps.Stop();
    }

    /// <summary>Black smoke while burning, white again once it is not; the counter's smoke decides.</summary>
    static void colourSmoke(bool burned, ParticleSystem inPanel, ParticleSystem onCounter)
    {
        if (onCounter == null) return;
        float red = onCounter.StartColor.R / 255f;
        Color? colour = burned && red > 0.1f ? SMOKE_BLACK : !burned && red < 0.1f ? SMOKE_WHITE : null;
        if (colour is not { } c) return;
        onCounter.StartColor = c;
        if (inPanel != null) inPanel.StartColor = c;
    }
}
