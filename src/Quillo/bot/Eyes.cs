using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;
using Quillo.Kitchen;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>What the bot sees of one piece of food: its name, size, cook state, tastes and where
/// it lies. A copy, so nothing the bot holds can change the game.</summary>
public readonly record struct PieceLook(string name, int amount, float cookPoint, bool isBurned,
    float[] tastes, Vector2 center, Bounds2D bounds);

/// <summary>
/// The one place the bot looks at the game, read only: what a player sees on the screen or looks
/// up in the book (the order, the recipe's guide, the catalogue's ingredients and sauces), what
/// lies on each tool and in each bowl, the cook state of a piece, the open panels and what a
/// press at a point would take. Nothing here changes the game.
/// </summary>
public sealed class Eyes
{
    /// <summary>Taste order of <see cref="PieceLook.tastes"/> and of the planner's windows.</summary>
    public static readonly string[] TASTES = { "sweet", "salty", "sour", "bitter", "spicy", "savory" };

    readonly Scene scene;

    public Eyes(Scene scene) => this.scene = scene;

    GameManager GM => GameManager.self;
    ToolManager TM => ToolManager.self;

    // ---- the order and the book ---------------------------------------------------------------

    public OrderRequest order => GM?.currentOrderRequest;

    /// <summary>A customer sits at the counter, has ordered and waits for the dish.</summary>
    public bool isCustomerWaiting => GM?.currentCustomer is { isEatOk: true, isEatStarted: false };

    public bool isEating => GM?.currentCustomer is { isEatStarted: true };

    public Recipe recipe(string name) => name != null && GM.recipeList.TryGetValue(name, out var r) ? r : null;

    public Ingredients ingredient(string name) => GM.getIngredientData(name);

    /// <summary>The catalogue's ingredients, as the storeroom shows them.</summary>
    public IEnumerable<Ingredients> ingredients => GM.ingredientsList.Values;

    public IEnumerable<Sauce> sauces => GM.sauceList.Values;

    /// <summary>The plates and garnishes the player may use (bought or free).</summary>
    public IEnumerable<Plates> usablePlates => GM.plateList.Values.Where(p => ToolManager.isOwnedOrFree(p.name, p.is_free));

    public IEnumerable<Decos> usableDecos => GM.decoList.Values.Where(d => ToolManager.isOwnedOrFree(d.name, d.is_free));

    public int stock(string name) => ingredient(name) is { is_special: true } ? GM.getSpecialIngEa(name) : GM.getIngEa(name);

    /// <summary>The ingredients the owned recipes need that the storeroom holds fewer than
    /// <paramref name="below"/> of, the lowest first.</summary>
    public IEnumerable<string> neededRunningLow(int below) =>
        GM.unlockedRecipeInfoList.Keys.Select(recipe).Where(r => r != null)
            .SelectMany(DishPlanner.wanted).Select(w => w.ing_name).Distinct()
            .Where(name => stock(name) < below).OrderBy(stock);

    /// <summary>The seed or supply among <paramref name="materials"/> that gives the ingredient, or null.</summary>
    public static Material giving(IEnumerable<Material> materials, string ingredient) =>
        materials.FirstOrDefault(m => m.ing_list.Any(l => l.ing_name == ingredient));

    /// <summary>Heat a tool gives a piece each second, as a player learns by watching it cook.</summary>
    public float cookPower(string tool) => tool switch
    {
        "pot" => GM.getPotCookPower(),
        "oven" => GM.getOvenCookPower(),
        _ => GM.getPanCookPower(),
    };

    // ---- panels --------------------------------------------------------------------------------

    public bool isToolOpen(string tool) => TM.isToolOpen(tool);

    public bool isAnyToolOpen => TM.isOpenedToolUIExist();

    public bool isHelpShown => GM.isActiveHelpTool();

    public GameObject helpOverlay => scene.Find("Kitchen/HelpTool");

    public bool isOrderNoteShown => GM.UM?.orderDetailObj is { ActiveInHierarchy: true };

    /// <summary>The tool standing on the counter that opens a panel ("Basket", "Board", "Pan", "Deco", "Barrel", ...).</summary>
    public GameObject counterTool(string name) => scene.Find("KitchenSide/" + name);

    /// <summary>The back button of the open panel.</summary>
    public GameObject backButton => openPanel?.Find("ToolBack");

    GameObject openPanel => new[] { TM.storeroomObj, TM.boardToolObj, TM.panToolObj, TM.potToolObj, TM.mortarToolObj,
        TM.ovenToolObj, TM.decoToolObj, TM.beerToolObj }.FirstOrDefault(p => p is { ActiveSelf: true });

    public GameObject putToBowlButton => TM.toolPutToBowlObj;

    public GameObject trash => TM.toolTrashObj;

    /// <summary>The drop zone of a tool's panel ("board", "pan", "pot", "mortar", "oven", "deco").</summary>
    public GameObject dropZone(string tool) => panel(tool)?.Find("DropZone");

    public GameObject panel(string tool) => tool switch
    {
        "store" => TM.storeroomObj,
        "board" => TM.boardToolObj,
        "pan" => TM.panToolObj,
        "pot" => TM.potToolObj,
        "mortar" => TM.mortarToolObj,
        "oven" => TM.ovenToolObj,
        "deco" => TM.decoToolObj,
        "beer" => TM.beerToolObj,
        _ => null,
    };

    /// <summary>The middle of a tool's drop area and its corners, in world units.</summary>
    public Bounds2D toolArea(string tool)
    {
        var lb = TM.getToolMovePos(tool + "_left_bottom");
        var rt = TM.getToolMovePos(tool + "_right_top");
        return new Bounds2D(new Vector2(lb.X, lb.Y), new Vector2(rt.X, rt.Y));
    }

    // ---- side menu -----------------------------------------------------------------------------

    public GameObject sideMenuTab(string tab) => TM.toolSubMenuObj.Find("tabs/" + tab);

    public string sideMenuTabShown => TM.currentToolSubTab;

    public GameObject storeTab(string tab) => TM.storeroomObj.Find("tabs/" + tab);

    public string storeTabShown => TM.currentStoreTab;

    /// <summary>The storeroom panel, whose shelf scrolls under the wheel.</summary>
    public GameObject storeShelf => TM.storeroomObj;

    /// <summary>The live ingredient in its storeroom slot.</summary>
    public GameObject storeIngredient(string name) => storeIngredients()
        .FirstOrDefault(i => i.getIsStore() && i.ingredientData?.ing_name == name && i.GameObject.ActiveInHierarchy)?.GameObject;

    /// <summary>The scene's ingredients, looked for again only when components came or went: the
    /// hands ask for a shelf's ingredient every frame while they reach for it.</summary>
    List<IngredientInGame> storeIngredients()
    {
        if (ingredientsFoundAt != scene.ComponentsVersion)
        {
            ingredientsFound.Clear();
            ingredientsFound.AddRange(scene.FindComponents<IngredientInGame>());
            ingredientsFoundAt = scene.ComponentsVersion;
        }
        ingredientsFound.RemoveAll(i => i.IsDestroyed);
        return ingredientsFound;
    }

    readonly List<IngredientInGame> ingredientsFound = new();
    int ingredientsFoundAt = -1;

    public IReadOnlyList<Bowl> bowls => TM.bowls().ToList();

    /// <summary>The names of what a bowl carries, one per piece.</summary>
    public IReadOnlyList<string> bowlContents(Bowl bowl) => (bowl.listTransform ?? bowl.GameObject.Find("list"))?.Children
        .Select(c => c.GetComponent<IngredientInGame>()?.ingredientData?.ing_name).Where(n => n != null).ToList() ?? new List<string>();

    public bool bowlHasSoup(Bowl bowl) => bowl.currentSoup != null;

    /// <summary>The mean cook points of an ingredient's pieces carried in the bowls (their tint and
    /// picture); 0 when no bowl carries it.</summary>
    public float carriedCookPoint(string name)
    {
        float sum = 0;
        int n = 0;
        foreach (var bowl in TM.bowls())
            foreach (var child in (bowl.listTransform ?? bowl.GameObject.Find("list"))?.Children ?? Enumerable.Empty<GameObject>())
                if (child.GetComponent<IngredientInGame>() is { ingredientData: not null } piece && piece.ingredientData.ing_name == name)
                {
                    sum += piece.ingredientStatus.cookPoint;
                    n++;
                }
        return n == 0 ? 0 : sum / n;
    }

    public Spoon spoon(string sauce) => TM.toolSubMenuSaucePanelObj.Children
        .Select(c => c.GetComponentInChildren<Spoon>()).FirstOrDefault(s => s?.sauceData?.sauce_name == sauce);

    public Plate plateChoice(string plate) => TM.toolSubMenuPlatePanelObj.Children
        .Select(c => c.GetComponentInChildren<Plate>()).FirstOrDefault(p => p?.plateData?.name == plate);

    public DecoInGame decoInSlot(string deco) => TM.toolSubMenuDecoPanelObj.Children
        .Select(c => c.GetComponentInChildren<DecoInGame>()).FirstOrDefault(d => d != null && d.getIsInSlot() && d.decosData?.name == deco);

    public string currentPlate => TM.currentPlateName;

    public IReadOnlyList<string> decosOnPlate => TM.decoListTr.Children
        .Select(c => c.GetComponent<DecoInGame>()).Where(d => d != null && d.GameObject.ActiveSelf).Select(d => d.decosData.name).ToList();

    // ---- food on the tools ---------------------------------------------------------------------

    public GameObject toolList(string tool) => tool switch
    {
        "board" => TM.boardDropZoneListTr,
        "pan" => TM.panDropZoneListTr,
        "pot" => TM.potDropZoneListTr,
        "mortar" => TM.mortarDropZoneListTr,
        "oven" => TM.ovenDropZoneListTr,
        "deco" => TM.decoDropZoneListTr,
        _ => null,
    };

    /// <summary>Every piece lying on a tool, as seen now; a crumb about to vanish is not counted.</summary>
    public List<PieceLook> piecesOn(string tool)
    {
        var list = new List<PieceLook>();
        foreach (var piece in liveOn(tool)) list.Add(look(piece));
        return list;
    }

    public List<PieceLook> piecesOn(string tool, string name) => piecesOn(tool).Where(p => p.name == name).ToList();

    // Quick looks for waiting on, every frame, without copying the pieces.

    /// <summary>How many pieces of an ingredient (any when null) lie on a tool.</summary>
    public int countOn(string tool, string name = null)
    {
        int n = 0;
        foreach (var piece in liveOn(tool))
            if (name == null || piece.ingredientData.ing_name == name) n++;
        return n;
    }

    /// <summary>The mean cook points of an ingredient's pieces on a tool, as the judge reads them; 0 when none lies there.</summary>
    public float meanCookPoint(string tool, string name)
    {
        float sum = 0;
        int n = 0;
        foreach (var piece in liveOn(tool))
            if (piece.ingredientData.ing_name == name)
            {
                sum += piece.ingredientStatus.cookPoint;
                n++;
            }
        return n == 0 ? 0 : sum / n;
    }

    /// <summary>One taste summed over an ingredient's pieces on a tool (index as in <see cref="TASTES"/>).</summary>
    public float tasteOn(string tool, string name, int taste)
    {
        float sum = 0;
        foreach (var piece in liveOn(tool))
            if (piece.ingredientData.ing_name == name) sum += taste switch
            {
                0 => piece.ingredientStatus.tasteSweet,
                1 => piece.ingredientStatus.tasteSalty,
                2 => piece.ingredientStatus.tasteSour,
                3 => piece.ingredientStatus.tasteBitter,
                4 => piece.ingredientStatus.tasteSpicy,
                _ => piece.ingredientStatus.tasteSavory,
            };
        return sum;
    }

    IEnumerable<IngredientInGame> liveOn(string tool)
    {
        var parent = toolList(tool);
        if (parent == null) yield break;
        foreach (var child in parent.Children)
            if (child.ActiveSelf && child.GetComponent<IngredientInGame>() is { ingredientData: not null } piece
                && piece.getIngredientAmount() > IngredientInGame.MIN_ALPHA_COUNT) yield return piece;
    }

    public static PieceLook look(IngredientInGame piece)
    {
        var s = piece.ingredientStatus;
        return new PieceLook(piece.ingredientData.ing_name, piece.getIngredientAmount(), s.cookPoint, s.isBurned,
            new[] { s.tasteSweet, s.tasteSalty, s.tasteSour, s.tasteBitter, s.tasteSpicy, s.tasteSavory },
            piece.getCenterPos(), worldBounds(piece));
    }

    /// <summary>The opaque pixels' rectangle of a piece in world units (around its turned corners).</summary>
    static Bounds2D worldBounds(IngredientInGame piece)
    {
        if (piece.d2d == null || piece.getIngredientAmount() == 0) return new Bounds2D(piece.getCenterPos(), piece.getCenterPos());
        var local = piece.d2d.LocalAlphaBounds;
        var t = piece.Transform;
        var corners = new[] { local.Min, new Vector2(local.Min.X, local.Max.Y), local.Max, new Vector2(local.Max.X, local.Min.Y) }
            .Select(c => { var w = t.TransformPoint(new Vector3(c, 0)); return new Vector2(w.X, w.Y); }).ToArray();
        return new Bounds2D(new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)), new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    /// <summary>The whole picture's opaque pixels of an ingredient, measured on the storeroom's one
    /// (known from the shelf whether the storeroom is open or not).</summary>
    public int wholeAmount(string name) => storeIngredients()
        .FirstOrDefault(i => i.getIsStore() && i.ingredientData?.ing_name == name)?.d2d?.OriginalAlphaCount ?? 0;

    // ---- soup and the oven tray -----------------------------------------------------------------

    /// <summary>The soup in the pot (its warmth shows in bubbles and steam, its taste on the spoon), or null.</summary>
    public SoupLook? potSoup => SoupLook.of(TM.potSoup);

    public SoupLook? bowlSoup(Bowl bowl) => SoupLook.of(bowl.currentSoup);

    public bool isPotFilterSet => TM.isPotFilterSet;

    public GameObject potFilter => TM.potToolObj.Find("PotFilter");

    public bool isOvenIn => TM.isOvenIn;

    public GameObject ovenButton => TM.ovenToolObj.Find("OvenInOut");

    /// <summary>The toppings a bowl carries on its bread.</summary>
    public int bowlToppings(Bowl bowl) => bowl.listTransform.Children
        .Select(c => c.GetComponent<IngredientInGame>()).Where(i => i != null)
        .Sum(i => i.getChildListTransform()?.ChildCount ?? 0);

    // ---- the beer tap --------------------------------------------------------------------------

    public GameObject cork => TM.beerToolObj.Find("Cork");

    public GameObject beerBell => TM.beerToolObj.Find("Bell");

    public GameObject servingBell => TM.decoToolObj.Find("Bell");

    /// <summary>How full the cup is, in units poured.</summary>
    public int beerInCup => TM.currentBeerInCup;

    public bool isBeerServed => TM.isSetBeerToDesk;

    // ---- the pointer ---------------------------------------------------------------------------

    /// <summary>The object a press at a window point would take.</summary>
    public GameObject hitAt(Vector2 window) => scene.Engine.Get<InputSystem>().HitTest(window);

    /// <summary>Whether a press at the point takes the object (or one of its children).</summary>
    public bool wouldTake(Vector2 window, GameObject obj)
    {
        for (var hit = hitAt(window); hit != null; hit = hit.Parent)
            if (hit == obj) return true;
        return false;
    }

    /// <summary>A window point near the object's middle where a press would take it (another
    /// object, a passing alarm say, may cover part of it), or null while it is covered or hidden.</summary>
    public Vector2? pointToTake(GameObject obj, Vector2 middle)
    {
        if (obj == null || !obj.ActiveInHierarchy) return null;
        for (int ring = 0; ring <= 3; ring++)
            for (int dx = -ring; dx <= ring; dx++)
                for (int dy = -ring; dy <= ring; dy++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != ring) continue;
                    var at = middle + new Vector2(dx, dy) * 10f;
                    if (isOnScreen(at) && wouldTake(at, obj)) return at;
                }
        return null;
    }

    public bool isOnScreen(Vector2 window) =>
        window.X >= 0 && window.Y >= 0 && window.X < scene.Engine.Screen.Width && window.Y < scene.Engine.Screen.Height;
}
