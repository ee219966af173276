using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Progression.Garden;

namespace Quillo.Core;

// The garden's operations by the game's names; the rules are in progression/garden/Garden.
public sealed partial class GameManager
{
    public PlantPot getPlantPotData(string key) => catalogue.getPlantPotData(key);

    public PlantPotInfo getPlantPotInfoData(string key) => Garden.getPlantPotInfoData(this, key);

    public bool unlockGardenPotSlot(string key) => Garden.unlockGardenPotSlot(this, key);

    public int getIngRestTime(int restTime) => Garden.getIngRestTime(this, restTime);

    public PlantPotInfo setGardenIng(Catalogue.Material matData, string slotKey) => Garden.setGardenIng(this, matData, slotKey);

    public bool getGardenIng(string slotKey, bool forced) => Garden.getGardenIng(this, slotKey, forced);

    public bool removePlantPot(string slotKey) => Garden.removePlantPot(this, slotKey);

    /// <summary>The harvest effect at a world point, over the garden panel.</summary>
    public void showGardenGetPs(Vector2 pos) => GardenParticles.playAt(gardenGetPs, pos);

    /// <summary>The planting effect at a world point, over the garden panel.</summary>
    public void showGardenSetPs(Vector2 pos) => GardenParticles.playAt(gardenSetPs, pos);

    public Catalogue.Material[] getSubMaterialList() => Garden.materialsOfType(this, "sub");

    public Catalogue.Material[] getMainMaterialList() => Garden.materialsOfType(this, "main");

    public Dictionary<string, Catalogue.Material> getMaterialList() => catalogue.materialList;

    public Dictionary<string, PlantPot> getPlantPostList() => catalogue.plantPotList;

    public Dictionary<string, PlantPotInfo> getPlantPotInfoList() => plantPotInfoList;
}
