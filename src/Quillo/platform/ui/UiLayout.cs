namespace Quillo.Platform;

/// <summary>
/// The layout pass: size fitters and layout groups set rectangles from the top of a tree down,
/// all widths first and then all heights, since a wrapped text's height depends on its width.
/// It runs for every canvas at the end of each frame, after the components' updates.
/// </summary>
public static class UiLayout
{
    public static void Rebuild(GameObject root)
    {
        if (root == null || root.IsDestroyed) return;
        Apply(root, 0);
        Apply(root, 1);
    }

    static void Apply(GameObject obj, int axis)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        foreach (var c in obj.Components)
            if (c is ContentSizeFitter { IsActiveAndEnabled: true } fitter) fitter.Apply(axis);
        foreach (var c in obj.Components)
            if (c is LayoutGroup { IsActiveAndEnabled: true } group)
            {
                group.Arrange(axis);
                break;
            }
        // By index: the pass runs every frame and only sizes rectangles, it never adds or removes children.
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Apply(children[i], axis);
    }
}

/// <summary>Runs the layout pass of every active canvas after the frame's updates.</summary>
internal sealed class UiLayoutSystem : ISceneSystem
{
    readonly List<Canvas> canvases = new();
    readonly List<Canvas> frameCanvases = new();
    int foundAt = -1;

    public void AfterUpdate(Scene scene)
    {
        // The canvases are looked for again only when components came or went.
        if (foundAt != scene.ComponentsVersion)
        {
            canvases.Clear();
            foreach (var canvas in scene.Components<Canvas>()) canvases.Add(canvas);
            foundAt = scene.ComponentsVersion;
        }
        frameCanvases.Clear();
        frameCanvases.AddRange(canvases);
        foreach (var canvas in frameCanvases)
            if (canvas.IsActiveAndEnabled && !canvas.IsNested)
                UiLayout.Rebuild(canvas.GameObject);
        frameCanvases.Clear();
    }
}
