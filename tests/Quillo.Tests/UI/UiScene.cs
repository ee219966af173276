using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

/// <summary>A headless scene with one canvas, and a pointer that clicks UI objects where they are drawn.</summary>
sealed class UiScene
{
    public UiScene(int screenWidth = 1280, int screenHeight = 720)
    {
        Host = new HeadlessHost();
        Host.Engine.Screen.Width = screenWidth;
        Host.Engine.Screen.Height = screenHeight;
        Canvas = Ui.Canvas(Host.Scene);
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public GameObject Root => Canvas.GameObject;
    public PointerDriver Pointer => Host.Pointer();

    /// <summary>Runs a frame so the layout pass has placed everything built so far.</summary>
    public UiScene Settle()
    {
        Host.Step();
        return this;
    }

    public Vector2 ScreenPoint(GameObject obj) => obj.GetComponent<RectTransform>().ScreenCenter();

    /// <summary>The window pixel of a canvas point.</summary>
    public Vector2 ScreenPoint(float canvasX, float canvasY) => Canvas.CanvasToScreen(new Vector2(canvasX, canvasY));

    public void Click(GameObject obj) => Pointer.Click(ScreenPoint(obj));

    public void Click(Component c) => Click(c.GameObject);
}
