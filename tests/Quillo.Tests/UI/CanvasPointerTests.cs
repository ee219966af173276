/*
 * Drives a simulated pointer over canvas buttons and a world object to check who receives a click.
 * Button handlers and the world object write to one shared list, heard, so a single comparison
 * shows both who reacted and in what order. A test builds its objects, calls Settle so they are
 * laid out, then clicks at positions given in canvas units on a 1280x720 picture. Further tests
 * cover stacking order, listeners, click sounds, pressed looks and copied buttons.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class CanvasPointerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the scene and the list start fresh every
    /// time.
    /// </summary>
    readonly UiScene ui = new();
    readonly List<string> heard = new();

    /// <summary>A world object filling the middle of the screen that notes every click it gets.</summary>
    GameObject WorldTarget()
    {
        var cam = ui.Host.Scene.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        // Clears the UI layer's bit from the mask, so this camera covers the world layers and
        // leaves the canvas out.
        cam.AddComponent(new Camera { CullingMask = ~(1 << Canvas.UiLayer) });
        var obj = ui.Host.Scene.CreateObject("counter");
        obj.AddComponent(new BoxCollider2D { Size = new Vector2(10, 6) });
        obj.AddComponent(new ClickNote { heard = heard });
        // Brings physics colliders into the pointer's hit testing, where they compete with the
        // canvas for the click.
        ui.Host.Engine.Get<InputSystem>().AddHitProvider(new PhysicsPointerHitProvider());
        return obj;
    }

    Button OkButton(GameObject parent = null)
    {
        var button = Ui.Button(parent ?? ui.Root, "ok", UiPlace.Center(200, 80));
        button.OnClick.AddListener(() => heard.Add("ok"));
        return button;
    }

    [Fact]
    public void A_click_on_a_button_runs_its_handler_and_not_the_world_object_beneath()
    {
        WorldTarget();
        var button = OkButton();
        ui.Settle();

        ui.Click(button);
        Assert.Equal(new[] { "ok" }, heard);

        // Beside the button the world gets the click.
        ui.Pointer.Click(ui.ScreenPoint(300, 360));
        Assert.Equal(new[] { "ok", "counter" }, heard);
    }

    [Theory]
    [InlineData("own switch")]
    [InlineData("canvas group")]
    public void A_disabled_button_does_nothing_but_still_covers_the_world(string how)
    {
        WorldTarget();
        var panel = Ui.Object(ui.Root, "panel", UiPlace.Fill());
        var button = OkButton(panel);
        var sounds = new List<Selectable>();
        UiSounds.Of(ui.Host.Engine).Clicked += sounds.Add;
        // The group sits on the parent panel, so the second case shows that a disabled ancestor
        // disables the button as well.
        if (how == "own switch") button.Interactable = false;
        else Ui.Group(panel).Interactable = false;
        ui.Settle();

        ui.Click(button);
        // A click from code must be refused just like one from the pointer. The empty list below
        // also proves that the world object heard neither.
        button.Click();
        Assert.Empty(heard);
        Assert.Empty(sounds);
        Assert.Equal(SelectionState.Disabled, button.State);
        Assert.Equal(button.DisabledColor, button.TargetGraphic.Tint);
    }

    [Theory]
    // what lies over the world object, and whether the world still gets the press
    [InlineData("panel", false)]
    [InlineData("image without raycast target", true)]
    [InlineData("panel in a group that lets the pointer through", true)]
    [InlineData("invisible panel", false)]
    public void A_raycast_target_swallows_the_press_over_the_world(string cover, bool worldHears)
    {
        WorldTarget();
        switch (cover)
        {
            case "panel": Ui.Panel(ui.Root, "back", UiPlace.Fill()); break;
            case "image without raycast target": Ui.Image(ui.Root, "back", UiPlace.Fill()); break;
            case "panel in a group that lets the pointer through":
                // The panel itself remains a raycast target. It is the group that takes it out of
                // the pointer's way.
                Ui.Group(Ui.Panel(ui.Root, "back", UiPlace.Fill()).GameObject).BlocksRaycasts = false;
                break;
            // Full transparency does not matter to hit testing, so an unseen panel still blocks
            // the world.
            case "invisible panel": Ui.Panel(ui.Root, "back", UiPlace.Fill(), color: Color.Transparent); break;
        }
        ui.Settle();

        ui.Pointer.Click(ui.ScreenPoint(640, 360));
        Assert.Equal(worldHears ? new[] { "counter" } : Array.Empty<string>(), heard);
    }

    [Fact]
    public void Later_siblings_and_higher_canvases_are_on_top()
    {
        // Centred on x 640, under spans 490 to 790 and over spans 590 to 690. So x 640 lies on
        // both buttons, while 520 lies on under alone.
        var under = Ui.Button(ui.Root, "under", UiPlace.Center(300, 300));
        var over = Ui.Button(ui.Root, "over", UiPlace.Center(100, 100));
        under.OnClick.AddListener(() => heard.Add("under"));
        over.OnClick.AddListener(() => heard.Add("over"));
        ui.Settle();

        ui.Pointer.Click(ui.ScreenPoint(640, 360));
        ui.Pointer.Click(ui.ScreenPoint(520, 360));
        Assert.Equal(new[] { "over", "under" }, heard);

        // Earlier siblings lie beneath later ones, so this puts under on top at the centre.
        over.GameObject.SetAsFirstSibling();
        ui.Pointer.Click(ui.ScreenPoint(640, 360));
        Assert.Equal("under", heard[^1]);

        var popup = Ui.Canvas(ui.Host.Scene, "Popup", sortingOrder: 10);
        Ui.Button(popup.GameObject, "cover", UiPlace.Center(50, 50)).OnClick.AddListener(() => heard.Add("popup"));
        ui.Settle();
        ui.Pointer.Click(ui.ScreenPoint(640, 360));
        Assert.Equal("popup", heard[^1]);
    }

    [Fact]
    public void Handlers_are_added_and_removed_and_each_click_plays_the_click_sound()
    {
        var button = Ui.Button(ui.Root, "ok", UiPlace.Center(200, 80));
        var sounds = new List<Selectable>();
        UiSounds.Of(ui.Host.Engine).Clicked += sounds.Add;
        // Kept in a variable because RemoveListener needs an equal delegate, and a second lambda
        // with the same text would not be one.
        Action first = () => heard.Add("first");
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(() => heard.Add("second"));
        ui.Settle();

        ui.Click(button);
        button.OnClick.RemoveListener(first);
        ui.Click(button);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => heard.Add("replaced"));
        ui.Click(button);

        // The first click runs both handlers, the second runs what is left after the removal, and
        // the third runs the replacement alone.
        Assert.Equal(new[] { "first", "second", "second", "replaced" }, heard);
        // Three clicks ran four handlers, so the sound belongs to the click and not to the
        // listener.
        Assert.Equal(3, sounds.Count);

        button.PlaysClickSound = false;
        ui.Click(button);
        Assert.Equal(3, sounds.Count);
    }

    [Fact]
    public void A_button_shows_pressed_while_held_by_tint_or_by_sprite()
    {
        // The offsets of -300 and 300 keep the buttons apart, so the pointer on one does not
        // affect the other.
        var tinted = Ui.Button(ui.Root, "tinted", UiPlace.Center(200, 80, -300));
        var pressedSprite = Sprite.Solid(4, 4, Color.Red);
        var swapped = Ui.Button(ui.Root, "swapped", UiPlace.Center(200, 80, 300), Sprite.Solid(4, 4, Color.Gray));
        swapped.Transition = Transition.SpriteSwap;
        swapped.PressedSprite = pressedSprite;
        ui.Settle();
        var image = (Image)swapped.TargetGraphic;

        ui.Pointer.Down(ui.ScreenPoint(tinted.GameObject));
        Assert.Equal(SelectionState.Pressed, tinted.State);
        Assert.Equal(tinted.PressedColor, tinted.TargetGraphic.Tint);
        ui.Pointer.Up();
        // After release the pointer is still over the button, which therefore returns to
        // highlighted, not to normal.
        Assert.Equal(SelectionState.Highlighted, tinted.State);

        ui.Pointer.Down(ui.ScreenPoint(swapped.GameObject));
        Assert.Same(pressedSprite, image.ActiveSprite);
        // In sprite-swap mode the picture alone shows the press, so the tint stays white.
        Assert.Equal(Color.White, image.Tint);
        // Sliding off while held shows the normal look; nothing is clicked on release there.
        ui.Pointer.MoveTo(ui.ScreenPoint(640, 100)).Up();
        Assert.NotSame(pressedSprite, image.ActiveSprite);
    }

    [Fact]
    public void A_copied_button_keeps_its_own_handlers()
    {
        var original = OkButton();
        // Copied after the original got its "ok" handler, so the copy starts with that handler
        // too. The one added next must not reach the original.
        var copy = ui.Host.Scene.Instantiate(original.GameObject, ui.Root).GetComponent<Button>();
        copy.OnClick.AddListener(() => heard.Add("copy"));
        // Moves the copy 200 units down, clear of the 80-unit-high original, so each can be
        // clicked by itself.
        copy.GetComponent<RectTransform>().AnchoredPosition = new Vector2(0, -200);
        ui.Settle();

        ui.Click(original);
        ui.Click(copy);
        Assert.Equal(new[] { "ok", "ok", "copy" }, heard);
        // The reference must point to the copy's own image. Left on the original's, state changes
        // of the copy would tint the wrong button.
        Assert.Same(copy.GetComponent<Image>(), copy.TargetGraphic);
    }

    /// <summary>
    /// Records the name of the object it sits on, so a world click reads as "counter" in the list.
    /// The list must be assigned when the component is created, because it has no default.
    /// </summary>
    sealed class ClickNote : Component, IPointerClickHandler
    {
        public List<string> heard;
        public void OnPointerClick(PointerEventData e) => heard.Add(GameObject.Name);
    }
}
