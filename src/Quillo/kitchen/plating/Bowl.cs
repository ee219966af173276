using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>
/// One of the five side-menu bowls that carry ingredients, and soup, from tool to tool. An
/// ingredient dropped on it is taken in; the bowl dropped on a tool empties onto it and returns.
/// </summary>
public sealed class Bowl : Component
{
    public static readonly Color HOVER_COLOR = new(0.68f, 0.31f, 0.31f, 1f);

    public SpriteRenderer bgSr;
    public Haul2D haul2D;
    public GameObject listTransform;
    public Vector3 initPos;
    public Soup currentSoup;
    public GameObject soupRenderObj;
    public readonly List<SpriteRenderer> soupSrList = new();

    static ToolManager TM => ToolManager.self;

    protected override void Awake()
    {
        bgSr = GameObject.Parent?.GetComponent<SpriteRenderer>();
        haul2D = GetComponent<Haul2D>();
        listTransform = GameObject.Find("list");
        initPos = Transform.LocalPosition;
        soupRenderObj = GameObject.Find("soup");
        if (soupRenderObj != null)
            soupSrList.AddRange(soupRenderObj.GetComponentsInChildren<SpriteRenderer>(true));
        soupRenderObj?.SetActive(false);
    }

    protected override void OnEnable() => StartRoutine(hideCarriedColliders());

    IEnumerator hideCarriedColliders()
    {
        yield return Wait.Seconds(0.2);
        foreach (var ing in carried()) ing.toggleCollider(false);
    }

    List<IngredientInGame> carried() =>
        listTransform == null ? new() : listTransform.Children.Select(c => c.GetComponent<IngredientInGame>()).Where(i => i != null).ToList();

    void OnDrop(GameObject dropped)
    {
        setHover(false);
        if (dropped?.GetComponent<IngredientInGame>() is not { isAttached: false } ingredient) return;
        // Let go over two bowls at once, the piece goes into the one nearest its middle.
        if (nearestBowl(dropped, ingredient.getCenterPos()) is { } nearest && nearest != this) return;
        ingredient.attachToBowl(GameObject, true);
    }

    static Bowl nearestBowl(GameObject dropped, Vector2 at) =>
        dropped.GetComponent<Haul2D>()?.Targets.Select(t => t?.GetComponent<Bowl>()).Where(b => b != null)
            .OrderBy(b => Vector2.DistanceSquared(b.Transform.Position2, at)).FirstOrDefault();

    void OnHoverEnter(GameObject dragged) => setHover(true);

    void OnHoverExit(GameObject dragged) => setHover(false);

    void setHover(bool flag)
    {
        if (bgSr != null) bgSr.Color = flag ? HOVER_COLOR : Color.White;
    }

    public void dropOnBoard(GameObject dropZoneObj) => emptyOnto(dropZoneObj, i => i.dropOnBoard);
    public void dropOnPan(GameObject dropZoneObj) => emptyOnto(dropZoneObj, i => i.dropOnPan);
    public void dropOnMortar(GameObject dropZoneObj) => emptyOnto(dropZoneObj, i => i.dropOnMortar);
    public void dropOnOven(GameObject dropZoneObj) => emptyOnto(dropZoneObj, i => i.dropOnOven);

    /// <summary>Everything carried goes onto the tool, last first; a soup bowl keeps its load.</summary>
    void emptyOnto(GameObject dropZoneObj, Func<IngredientInGame, Action<GameObject>> place)
    {
        if (currentSoup == null) moveAllTo(dropZoneObj, place);
        backToPlace();
        AudioManager.self?.play("ing_move");
    }

    bool moveAllTo(GameObject dropZoneObj, Func<IngredientInGame, Action<GameObject>> place)
    {
        var list = dropZoneObj.Find("list");
        if (list == null) return false;
        var pieces = carried();
        for (int i = pieces.Count - 1; i >= 0; i--) place(pieces[i])(list);
        if (pieces.Count > 0) ToolManager.sortZindexList(list);
        return pieces.Count > 0;
    }

    /// <summary>Into the pot: the soup (or fresh water into an empty pot) and every piece.</summary>
    public void dropOnPot(GameObject dropZoneObj)
    {
        TM?.setPotSoup(getSoup());
        moveAllTo(dropZoneObj, i => i.dropOnPot);
        backToPlace();
        AudioManager.self?.play("ing_in_water");
    }

    /// <summary>Onto the plating table: soup needs a bowl plate, and a bowl plate needs soup first.</summary>
    public void dropOnDeco(GameObject dropZoneObj)
    {
        var tm = TM;
        bool plateIsBowl = tm?.getIsCurrentPlateBowl() ?? false;
        if (!plateIsBowl && currentSoup != null) refuse("ui/msg_no_bowl");
        else if (plateIsBowl && currentSoup == null && !(tm?.getIsCurrentPlateBowlHasSoup() ?? false)) refuse("ui/msg_no_plate");
        else
        {
            if (currentSoup != null) tm?.setDecoBowlSoup(getSoup());
            bool floating = plateIsBowl && (tm?.getIsCurrentPlateBowlHasSoup() ?? false);
            moveAllTo(dropZoneObj, i => list => i.dropOnDeco(list, floating));
        }
        backToPlace();
        AudioManager.self?.play("ing_move");
    }

    /// <summary>The error sound and the refusal's message, in the player's language.</summary>
    void refuse(string message) => UI.UIManager.self?.setBottomErrorMsg(Engine.Localization.Translate(message));

    void backToPlace()
    {
        Transform.LocalPosition = initPos;
        setHover(false);
    }

    /// <summary>Empties the bowl (pieces destroyed, soup poured away) and puts it back.</summary>
    public void removeAllAndBackToPlace()
    {
        foreach (var ing in carried()) Scene.DestroyImmediate(ing.GameObject);
        getSoup();
        backToPlace();
    }

    /// <summary>Takes the soup out, hiding it.</summary>
    public Soup getSoup()
    {
        var soup = currentSoup;
        currentSoup = null;
        soupRenderObj?.SetActive(false);
        return soup;
    }

    public void setSoup(Soup soup)
    {
        currentSoup = soup;
        if (soup == null) return;
        changePotSoupColor(soup.color);
        soupRenderObj?.SetActive(true);
    }

    public bool isEmpty() => currentSoup == null && carried().Count == 0;

    public void changePotSoupColor(Color color)
    {
        foreach (var sr in soupSrList) sr.Color = color;
    }

    /// <summary>The bowl released over nothing stays in its slot.</summary>
    void OnReturnEnd() => setHover(false);
}
