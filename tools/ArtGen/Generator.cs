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
        PanelArt.DrawAll(writer);
        ToolArt.DrawAll(writer);
        TavernScenes.DrawAll(writer);
        ToolPanels.DrawAll(writer);
        PropArt.DrawAll(writer);
        IngredientArt.DrawAll(catalog, writer);
        writer.RemoveStale("Img");
    }
}
