using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>The up to three ingredient rows of a material list entry, a quest order or a quest
/// result: each line's picture (the material's own where the line says so) and its count.</summary>
public static class MaterialRows
{
    public static void fill(GameManager gm, Material material, (GameObject Row, Image Img, Text Count)[] rows, int perUnit)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            if (i >= material.ing_list.Count)
            {
                rows[i].Row?.SetActive(false);
                continue;
            }
            var line = material.ing_list[i];
            string picture = line.use_parent_profile ? "Img/Materials/" + material.name : "Img/Ingredients/" + line.ing_name;
            ShellControls.setImage(rows[i].Img, gm.resourceSpriteLoad(picture));
            ShellControls.setText(rows[i].Count, "x" + (line.ing_count * perUnit).ToString(System.Globalization.CultureInfo.InvariantCulture));
            rows[i].Row?.SetActive(true);
        }
    }

    /// <summary>The rows under a panel at "ing1" … "ing3", each with its "img" and "count".</summary>
    public static (GameObject Row, Image Img, Text Count)[] find(GameObject parent)
    {
        var rows = new (GameObject, Image, Text)[3];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = ShellControls.find(parent, $"ing{i + 1}");
            rows[i] = (row, ShellControls.find<Image>(row, "img"), ShellControls.find<Text>(row, "count"));
        }
        return rows;
    }
}
