/*
 * Runs the picture sets against one shared writer, whose record of written paths then decides
 * which old files may go. Sets that depend on game records also receive the catalog.
 */
using Quillo.ArtGen.Characters;
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using Quillo.ArtGen.Kitchen;
using Quillo.ArtGen.Scenes;

namespace Quillo.ArtGen;

/// <summary>Runs every kind of picture in turn, then removes pictures no record asks for any more.</summary>
public static class Generator
{
    public static void DrawEverything(Catalog catalog, ResourceWriter writer)
    {
        IconArt.DrawAll(writer);
        AppIconArt.DrawAll(writer);
        PanelArt.DrawAll(writer);
        ToolArt.DrawAll(writer);
        TavernScenes.DrawAll(writer);
        ToolPanels.DrawAll(writer);
        CookingArt.DrawAll(writer);
        PropArt.DrawAll(writer);
        ReactionArt.DrawAll(writer);
        IngredientArt.DrawAll(catalog, writer);
        CustomerArt.DrawAll(catalog, writer);
        RecipeArt.DrawAll(catalog, writer);
        MaterialArt.DrawAll(catalog, writer);
        DecorArt.DrawAll(catalog, writer);
        InteriorArt.DrawAll(catalog, writer);
        CutArt.DrawAll(catalog, writer);
        // Must come after the drawing calls, because a PNG in these folders that the writer hasn't
        // recorded yet would be deleted as stale.
        writer.RemoveStale("Img");
        writer.RemoveStale("Icon");
    }
}
