using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

// The progress store's side of the game manager in its minimal form: the stock the first start
// fills, and the save steps the loops call. The progress store replaces these bodies.
public sealed partial class GameManager
{
    public List<IngInfo> ingInfoList = new();

    DevicePrefs prefs => Engine.Prefs;

    void loadSavedData() { }

    void linkGameDataWithSavedData() { }

    public void refreshInteriorBoost() { }

    public void saveData() { }

    void saveShort() { }

    void saveLong() { }

    public void backupSaveData() { }

    void enRemoveAll() { }

    bool restoreSaveBackup() => false;

    /// <summary>The stock change in its minimal form: adds to an ingredient's count.</summary>
    public void changeIngredientStock(string name, int delta)
    {
        var info = ingInfoList.Find(i => i.name == name);
        if (info == null) ingInfoList.Add(info = new IngInfo { name = name });
        info.count += delta;
    }
}
