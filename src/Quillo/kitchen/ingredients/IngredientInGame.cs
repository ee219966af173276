using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// One piece of food in the kitchen: in a storeroom slot, in a bowl, on a tool or on the plate.
/// It holds its catalogue record and its <see cref="IngredientStatus"/>, reacts to being placed,
/// carried and cooked, keeps itself inside its tool's area, and turns its cut pieces into
/// ingredients of their own. Optional children ("effect", "extra", "Collider", "list") switch
/// their behaviour off when missing.
/// </summary>
public sealed partial class IngredientInGame : Component
{
    public const int MIN_ALPHA_COUNT = 40;
    public const int ON_TOP_SORTING_ORDER = 3000;
    public const int DEFAULT_UI_SORTING_ORDER = 2008;
    public const int DEFAULT_TOOL_SORTING_ORDER = 1008;
    public const int SOUP1_SORTING_ORDER = 1003;
    public const int SOUP2_SORTING_ORDER = 1005;
    public const int MORTAR_SORTING_ORDER = 1008;
    public const int OVEN_SORTING_ORDER = 1003;
    public const int OVEN_TOPPING_SORTING_ORDER = 1004;

    public SpriteRenderer sr;
    public Haul2D haul2D;
    public Rigidbody2D rigidbody2D;
    public CircleCollider2D collider2D;
    GameObject d2dColliderObj;
    public DestructibleSprite d2d;
    public SpriteFracturer d2dFracturer;
    public SpriteSplitter d2dSplitter;
    public DestructibleCollider d2DPolygonCollider;
    public GameObject effectObj;
    public ParticleSystem smokePs, extraPs;

    public bool isStore, isFracture, isInOven, isAttached;
    public int slotIndex;
    public GameObject parentBowlObj;
    public bool watchPos;
    public float watchPosXStart, watchPosXEnd, watchPosYStart, watchPosYEnd;
    MaskInteraction? lastSmi;
    int lastSrSortingOrder;
    public GameObject onBreadTr;
    public IngredientInGame onBreadIig;
    public int onBreadTime;
    public bool isCheckOnBread = true;
    public Vector3 initPos;
    public GameObject extraTr;
    public SpriteRenderer extraSr;

    public Ingredients ingredientData;
    public IngredientStatus ingredientStatus = new();
    GameManager GM => GameManager.self;
    static ToolManager TM => ToolManager.self;

    Routine quickCheck, slowCheck;

    protected override void Awake() => findParts();

    void findParts()
    {
        sr = GetComponent<SpriteRenderer>();
        haul2D = GetComponent<Haul2D>();
        rigidbody2D = GetComponent<Rigidbody2D>();
        collider2D = GetComponent<CircleCollider2D>();
        d2d = GetComponent<DestructibleSprite>();
        d2dFracturer = GetComponent<SpriteFracturer>();
        d2dSplitter = GetComponent<SpriteSplitter>();
        d2DPolygonCollider = GetComponent<DestructibleCollider>();
        effectObj = GameObject.Find("effect");
        smokePs = GameObject.Find("effect/smoke")?.GetComponent<ParticleSystem>();
        extraPs = GameObject.Find("effect/extra")?.GetComponent<ParticleSystem>();
        extraTr = GameObject.Find("extra");
        extraSr = extraTr?.GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        if (d2d != null) d2d.SplitFinished += onSplitFinished;
        quickCheck = StartRoutine(every(0.2, quickCheckStep));
        slowCheck = StartRoutine(every(1.0, slowCheckStep));
    }

    protected override void OnDisable()
    {
        if (d2d != null) d2d.SplitFinished -= onSplitFinished;
        StopRoutine(quickCheck);
        StopRoutine(slowCheck);
    }

    protected override void Start() => setToolWatchMoveRange();

    protected override void OnCloned(Component original)
    {
        // A cut piece starts with the cut object's status; copyIngredientData gives it its own copy.
        ingredientStatus = ingredientStatus.copy();
        lastSmi = null;
        lastSrSortingOrder = 0;
    }

    static System.Collections.IEnumerator every(double seconds, Action step)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    // ---- Placement ----

    /// <summary>Sets the ingredient up in storeroom slot <paramref name="index"/>.</summary>
    public void initAtStore(int index, Ingredients ingredients)
    {
        init(ingredients);
        isStore = true;
        initPos = Transform.LocalPosition;
        slotIndex = index;
        Transform.LocalScale = new Vector3(ingredients.ing_store_scale, ingredients.ing_store_scale, 1);
        makeKinematic();
        if (collider2D != null) collider2D.Enabled = true;
        if (haul2D != null) haul2D.Enabled = true;
        changeSrSortingOrder(DEFAULT_UI_SORTING_ORDER);
    }

    /// <summary>Sets the ingredient up where it was created, ready to be dropped on a tool.</summary>
    public void initAtTools(Ingredients ingredients)
    {
        init(ingredients);
        isStore = false;
        initPos = Transform.LocalPosition;
        makeKinematic();
        if (collider2D != null) collider2D.Enabled = true;
        if (haul2D != null)
        {
            haul2D.Enabled = true;
            haul2D.RequireDropTarget = false;
        }
        changeSrSortingOrder(DEFAULT_UI_SORTING_ORDER);
    }

    /// <summary>Takes a record and a status as they are (a cut piece, a copy).</summary>
    public void initCommon(Ingredients ingredients, IngredientStatus status)
    {
        ingredientData = ingredients;
        ingredientStatus = status.copy();
    }

    void init(Ingredients ingredients)
    {
        if (sr == null) findParts();
        ingredientData = ingredients;
        ingredientStatus = IngredientStatus.fresh(ingredients);
        setToolWatchMoveRange();
    }

    void makeKinematic()
    {
        if (rigidbody2D == null) return;
        rigidbody2D.BodyType = RigidbodyType2D.Kinematic;
        rigidbody2D.Velocity = Vector2.Zero;
        rigidbody2D.AngularVelocity = 0;
    }

    // ---- Queries ----

    public Ingredients getIngredientsData() => ingredientData;
    public IngredientStatus getIngredientStatus() => ingredientStatus.copy();
    public bool getIsStore() => isStore;
    public bool isSticky() => ingredientData?.is_sticky ?? false;

    /// <summary>A topping baked onto bread has lost its fracturer and splitter.</summary>
    public bool isBreadAttached() => GetComponent<SpriteFracturer>() == null && GetComponent<SpriteSplitter>() == null;

    public GameObject getChildListTransform() => GameObject.Find("list");

    /// <summary>The tool whose list this piece lies in, or null.</summary>
    public string getCurrentTool() => GameObject.Parent?.GetComponent<ToolList>()?.toolName;

    public int getSrSortingOrder() => sr?.SortingOrder ?? 0;

    GameObject colliderChild => d2dColliderObj is { IsDestroyed: false } ? d2dColliderObj : d2dColliderObj = GameObject.Find(DestructibleCollider.ChildName);

    // ---- Rendering helpers ----

    /// <summary>Sets the draw order of the piece and its "extra"; toppings of bread lie 2 above it.</summary>
    public void changeSrSortingOrder(int order)
    {
        if (sr != null) sr.SortingOrder = order;
        if (extraSr != null) extraSr.SortingOrder = order;
        foreach (var topping in toppings()) topping.changeSrSortingOrder(order + 2);
    }

    public void changeSrMaskOption(MaskInteraction option)
    {
        if (sr != null) sr.MaskInteraction = option;
        if (extraSr != null) extraSr.MaskInteraction = option;
        foreach (var topping in toppings()) topping.changeSrMaskOption(option);
    }

    /// <summary>Shows or hides the "Collider" child (the piece's solid shape).</summary>
    public void toggleCollider(bool flag) => colliderChild?.SetActive(flag);

    public void changeColor(Color color)
    {
        if (sr != null) sr.Color = color;
    }

    public void changeChildColor(Color color)
    {
        foreach (var topping in toppings()) topping.changeColor(color);
    }

    /// <summary>The toppings lying in this (sticky) ingredient's "list".</summary>
    IEnumerable<IngredientInGame> toppings()
    {
        if (ingredientData is not { is_sticky: true }) yield break;
        var list = getChildListTransform();
        if (list == null) yield break;
        foreach (var child in list.Children.ToArray())
            if (child.GetComponent<IngredientInGame>() is { } topping) yield return topping;
    }

    public void toggleSmoke(bool flag)
    {
        if (flag && d2d != null && d2d.AlphaCount > 100 && ingredientStatus.cookPoint > 0)
        {
            effectObj?.SetActive(true);
            smokePs?.GameObject.SetActive(true);
            smokePs?.Play();
            return;
        }
        smokePs?.Stop();
        smokePs?.GameObject.SetActive(false);
    }

    /// <summary>Destroys the piece.</summary>
    public void deSpawn() => Destroy(GameObject);
}
