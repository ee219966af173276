using Quillo.ArtGen.Core;
using Quillo.ArtGen.Kitchen;

namespace Quillo.ArtGen;

/// <summary>Runs every kind of picture in turn, then removes pictures no record asks for any more.</summary>
public static class Generator
{
    public static void DrawEverything(Catalog catalog, ResourceWriter writer)
    {
        IngredientArt.DrawAll(catalog, writer);
        writer.RemoveStale("Img");
    }
}
