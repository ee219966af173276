using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

/// <summary>
/// First layer of the drag component: the hover and drop messages it sends to the objects it is
/// dragged over (its targets), and the target lists themselves.
/// </summary>
public abstract class Message : Component
{
    public enum Drag { Position = 0, Rotation = 1 }

    /// <summary>How a configured distance or point is measured: screen pixels, world units or viewport fractions.</summary>
    public enum Space { Screen = 0, World = 1, Viewport = 2 }

    public enum Return { Snap = 0, Lerp = 1, Message = 2 }

    public enum Lerp { Speed = 0, Time = 1 }

    public enum Recipient { Target = 0, Self = 1, Both = 2 }

    public enum Shape { Box = 0, Circle = 1, Ray = 2 }

    public enum Size { Normalized = 0, Fixed = 1 }

    public enum Origin { ObjectPosition = 0, ColliderCenter = 1, ColliderEdge = 2 }

    protected const string LogPrefix = "Haul 2D: ";

    public bool SendHoverEnter;
    public MessageValue HoverEnterMessage = new("OnHoverEnter");
    public bool SendHoverStay;
    public MessageValue HoverStayMessage = new("OnHoverStay");
    public bool SendHoverExit;
    public MessageValue HoverExitMessage = new("OnHoverExit");
    public bool SendDrop = true;
    public MessageValue DropMessage = new("OnDrop");
    public int MaximumTargets = 100;

    // The objects touched or pointed at since the last drag move, and those of the move before.
    protected GameObject[] targets = Array.Empty<GameObject>();
    protected int targetCount;
    protected GameObject[] targetsOld = Array.Empty<GameObject>();
    protected int targetsOldCount;

    /// <summary>The current targets, in the order they were found.</summary>
    public GameObject[] Targets => targets[..targetCount];

    protected void CreateTargetBuffers()
    {
        int size = Math.Max(0, MaximumTargets);
        targets = new GameObject[size];
        targetsOld = new GameObject[size];
        targetCount = targetsOldCount = 0;
    }

    protected void PrepareMessages()
    {
        if (SendHoverEnter) HoverEnterMessage.Prepare(GameObject);
        if (SendHoverStay) HoverStayMessage.Prepare(GameObject);
        if (SendHoverExit) HoverExitMessage.Prepare(GameObject);
        if (SendDrop) DropMessage.Prepare(GameObject);
    }

    /// <summary>Enter to new targets, stay to those still there, exit to those gone; the current list becomes the previous.</summary>
    protected void SendHoverMessages()
    {
        for (int i = 0; i < targetCount; i++)
        {
            bool wasThere = IndexOf(targetsOld, targetsOldCount, targets[i]) >= 0;
            if (!wasThere && SendHoverEnter) Deliver(HoverEnterMessage, targets[i]);
            if (wasThere && SendHoverStay) Deliver(HoverStayMessage, targets[i]);
        }
        if (SendHoverExit)
            for (int i = 0; i < targetsOldCount; i++)
                if (IndexOf(targets, targetCount, targetsOld[i]) < 0) Deliver(HoverExitMessage, targetsOld[i]);
        Array.Copy(targets, targetsOld, targetCount);
        Array.Clear(targetsOld, targetCount, targetsOld.Length - targetCount);
        targetsOldCount = targetCount;
    }

    /// <summary>Drop to every current target in order, then exit to everything hovered.</summary>
    protected void SendDropMessages()
    {
        if (SendDrop)
            for (int i = 0; i < targetCount; i++) Deliver(DropMessage, targets[i]);
        if (SendHoverExit)
            for (int i = 0; i < targetsOldCount; i++) Deliver(HoverExitMessage, targetsOld[i]);
        ClearOldTargets();
    }

    protected void ClearTargets()
    {
        Array.Clear(targets, 0, targetCount);
        targetCount = 0;
    }

    protected void ClearOldTargets()
    {
        Array.Clear(targetsOld, 0, targetsOldCount);
        targetsOldCount = 0;
    }

    protected static int IndexOf(GameObject[] list, int count, GameObject obj) => Array.IndexOf(list, obj, 0, count);

    /// <summary>Sends one configured message to the target, to the dragged object, or to both; a missing receiver is fine.</summary>
    protected void Deliver(MessageValue message, GameObject target)
    {
        object value = message.SendValue ? message.Value : null;
        if (message.SendTo is Recipient.Target or Recipient.Both && target != null) Send(target, message.Message, value, message.SendUpwards);
        if (message.SendTo is Recipient.Self or Recipient.Both) Send(GameObject, message.Message, value, message.SendUpwards);
    }

    protected static void Send(GameObject receiver, string method, object value, bool upwards)
    {
        if (receiver == null || receiver.IsDestroyed) return;
        if (upwards) receiver.SendMessageUpwards(method, value);
        else receiver.SendMessage(method, value);
    }

    protected override void OnCloned(Component original)
    {
        HoverEnterMessage = HoverEnterMessage.Copy();
        HoverStayMessage = HoverStayMessage.Copy();
        HoverExitMessage = HoverExitMessage.Copy();
        DropMessage = DropMessage.Copy();
        targets = new GameObject[targets.Length];
        targetsOld = new GameObject[targetsOld.Length];
        targetCount = targetsOldCount = 0;
    }
}
