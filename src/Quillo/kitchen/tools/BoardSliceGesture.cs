using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// The cutting board's knife: a press that begins on the board, dragged and let go, cuts every
/// piece on the board that the line from press to release crosses, wherever the pointer is let
/// go. While the line is drawn it shows under the pointer. Pressing on a piece drags the piece
/// instead; with more than <see cref="ToolManager.MAX_BOARD_OBJ"/> pieces on the board no cut starts.
/// </summary>
public sealed class BoardSliceGesture : Component, IPointerDownHandler
{
    public const string INDICATOR_TEMPLATE = "Kitchen/SliceLine";

    /// <summary>Whether a press on a piece, or a crowded board, keeps a cut from starting.</summary>
    public bool checkTag = true;

    /// <summary>The depth of the board's plane, where screen points become world points.</summary>
    public float Intercept;

    /// <summary>The cut's width in world units.</summary>
    public float Thickness = 0.05f;

    public bool down, isGrab, isClick;
    public Vector2 startMousePosition;
    public GameObject indicatorInstance;

    static ToolManager TM => ToolManager.self;

    public void OnPointerDown(PointerEventData e) => isClick = true;

    protected override void OnDisable()
    {
        down = isGrab = isClick = false;
        removeIndicator();
    }

    protected override void Update()
    {
        var input = Engine.Get<InputSystem>();
        if (input == null) return;
        bool held = input.IsPointerDown;
        var pointer = input.PointerPosition;
        if (held && !down) press(pointer);
        else if (!held && down) release(pointer);
        else if (!held) isClick = false; // a press and release inside one frame never reached here

        if (held && isGrab) showIndicator(pointer);
        else if (!held) removeIndicator();
    }

    void press(Vector2 pointer)
    {
        down = true;
        if (!isClick) return;
        if (checkTag)
        {
            if (pressesOnIngredient(pointer)) return;
            if (TM is { } tm && !tm.isBoardListCountOk())
            {
                tm.setBoardMaxMsg();
                return;
            }
        }
        isGrab = true;
        startMousePosition = pointer;
    }

    void release(Vector2 pointer)
    {
        down = false;
        isClick = false;
        if (!isGrab) return;
        isGrab = false;
        cut(toWorld(startMousePosition), toWorld(pointer));
        var tutorial = TutorialManager.self;
        if (tutorial != null && tutorial.isDone("tool_board_drop")) tutorial.done("tool_board_chop");
        AudioManager.self?.play("slash");
        TM?.StartRoutine(restackSoon());
    }

    /// <summary>Cuts the pieces on the board along the segment; a segment of no length cuts nothing.</summary>
    void cut(Vector2 from, Vector2 to)
    {
        foreach (var piece in HeatCooking.piecesOn(TM?.boardDropZoneListTr))
            piece.d2d?.Slice(from, to, Thickness);
    }

    static IEnumerator restackSoon()
    {
        yield return Wait.Seconds(0.2);
        TM?.sortBoardZindexList();
        TM?.checkBoardIngCountWagonMode();
    }

    bool pressesOnIngredient(Vector2 pointer)
    {
        foreach (var hit in PhysicsWorld2D.Of(Scene).OverlapPointAll(toWorld(pointer)))
            if (hit.GameObject.CompareTag(IngredientTemplates.TAG)) return true;
        return false;
    }

    Vector2 toWorld(Vector2 window) => Camera.MainWorldPoint(Scene, window);

    /// <summary>The line from the press to the pointer: its vertical axis along the cut, as long as the cut.</summary>
    void showIndicator(Vector2 pointer)
    {
        var start = toWorld(startMousePosition);
        var end = toWorld(pointer);
        if (indicatorInstance is not { IsDestroyed: false })
            indicatorInstance = Engine.Templates.Get(INDICATOR_TEMPLATE)?.Instantiate(Scene);
        if (indicatorInstance == null) return;
        var along = end - start;
        float length = along.Length();
        var t = indicatorInstance.Transform;
        t.Position = new Vector3(start, Intercept);
        t.LocalRotation = length > 0 ? MathHelper.ToDegrees(MathF.Atan2(along.Y, along.X)) - 90f : 0f;
        t.LocalScale = new Vector3(Thickness, length, length);
    }

    void removeIndicator()
    {
        if (indicatorInstance is { IsDestroyed: false }) Destroy(indicatorInstance);
        indicatorInstance = null;
    }
}
