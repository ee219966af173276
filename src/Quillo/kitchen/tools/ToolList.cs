using System.Collections;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The list object of a tool's drop zone: the pieces on the tool are its children. It
/// shows the kitchen-side picture of the tool filled while something lies on it.</summary>
public sealed class ToolList : Component
{
    public string toolName = "";
    public bool hasChildrenFlag;
    ToolManager controller;
    bool counted;

    protected override void OnEnable() => StartRoutine(watchChildren());

    IEnumerator watchChildren()
    {
        yield return Wait.Seconds(0.1);
        while (true)
        {
            bool has = GameObject.ChildCount > 0;
            if (has || has != hasChildrenFlag || !counted)
            {
                controller ??= ToolManager.self;
                controller?.toggleOutToolImg(toolName, has);
            }
            hasChildrenFlag = has;
            counted = true;
            yield return Wait.Seconds(1);
        }
    }
}
