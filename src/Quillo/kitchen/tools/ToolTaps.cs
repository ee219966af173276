using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>A kitchen object that does one thing when tapped.</summary>
public abstract class ToolTap : Component, IPointerClickHandler
{
    protected static ToolManager TM => ToolManager.self;

    public void OnPointerClick(PointerEventData e) => tap();

    protected abstract void tap();
}

/// <summary>The basket: opens the storeroom.</summary>
public sealed class Basket : ToolTap { protected override void tap() => TM?.toggleStoreroom(true); }

public sealed class Board : ToolTap { protected override void tap() => TM?.toggleBoardTool(true); }

public sealed class Pan : ToolTap { protected override void tap() => TM?.togglePanTool(true); }

public sealed class Pot : ToolTap { protected override void tap() => TM?.togglePotTool(true); }

public sealed class Mortar : ToolTap { protected override void tap() => TM?.toggleMortarTool(true); }

public sealed class Oven : ToolTap { protected override void tap() => TM?.toggleOvenTool(true); }

public sealed class Deco : ToolTap { protected override void tap() => TM?.toggleDecoTool(true); }

public sealed class Beer : ToolTap { protected override void tap() => TM?.toggleBeerTool(true); }

/// <summary>Pushes the oven tray in or pulls it out.</summary>
public sealed class OvenInOut : ToolTap { protected override void tap() => TM?.toggleOvenInOutBtn(); }

/// <summary>The pot's filter: keeps the soup when the pot is emptied.</summary>
public sealed class PotFilter : ToolTap { protected override void tap() => TM?.togglePotFilter(); }

/// <summary>The order note: the order detail panel.</summary>
public sealed class Order : ToolTap { protected override void tap() => UI.UIManager.self?.toggleOrderDetail(true); }

/// <summary>The wagon's ingredient input (wagon days).</summary>
public sealed class WagonIng : ToolTap { protected override void tap() { } }

/// <summary>The recipe book on the counter does nothing.</summary>
public sealed class RecipeBook : ToolTap { protected override void tap() { } }

/// <summary>The back button of every panel: closes the tools.</summary>
public sealed class ToolBack : ToolTap { protected override void tap() => TM?.closeAllTool(); }

/// <summary>The trash: a tap empties the open tool.</summary>
public sealed class Trash : ToolTap
{
    protected override void tap()
    {
        TM?.toggleDecoConsole(false);
        AudioManager.self?.play("trash");
        TM?.dumpAll();
    }

    /// <summary>Something carried was let go over the trash.</summary>
    void OnDrop(GameObject dropped)
    {
        TM?.toggleDecoConsole(false);
        AudioManager.self?.play("trash");
        TM?.dropOnTrash(dropped);
    }
}

/// <summary>Moves the open tool's pieces into the first empty bowl.</summary>
public sealed class PutToBowl : ToolTap { protected override void tap() => TM?.onPutToBowlButton(); }

/// <summary>Undoes the newest taking from the storeroom.</summary>
public sealed class StoreUndo : ToolTap { protected override void tap() => TM?.undoStoreAddList(); }

/// <summary>A side-menu slot: taps and drops on it do nothing.</summary>
public sealed class ToolSubSlot : Component
{
    void OnDrop(GameObject dropped) { }
}
