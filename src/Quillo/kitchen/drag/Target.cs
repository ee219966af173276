using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

/// <summary>
/// Second layer: where targets come from (triggers, collisions, casts), which of them count
/// (layer, tag and name filters), and what happens when the object is let go over none of them
/// (snap back, glide back, or a message).
/// </summary>
public abstract partial class Target : Message
{
    public bool UseCurrentZ = true;
    public float DragPositionZ;

    public bool FilterTargets;
    public bool ByLayer;
    public int ValidLayers = LayerMask.All;
    public bool ByTag;
    public string[] ValidTags = Array.Empty<string>();
    public bool UseTagWildcard;
    public bool ByName;
    public string[] ValidNames = Array.Empty<string>();
    public bool UseNameWildcard;

    public bool TargetTriggers = true;
    public bool TargetCollisions;
    public bool TargetCasting;

    public bool RequireDropTarget = true;
    public Return ReturnType = Return.Lerp;
    public Lerp ReturnLerpType = Lerp.Time;
    public float ReturnLerpSpeed = 20f;
    public Space ReturnLerpSpace = Space.World;
    public float ReturnLerpDuration = 0.25f;
    public string DropNoTargetMessage = "OnDropNoTarget";
    public bool SendDropNoTargetUpwards;
    public Space DropNoTargetValueSpace = Space.World;

    public bool SendMessages = true;

    // Drag state.
    protected Vector2 pointerWorld;
    protected Vector3 startPosition;
    protected float startZ;
    protected Rigidbody2D body;
    protected RigidbodySleepMode2D savedSleepMode;
    protected bool sleepModeSaved;
    protected Collider2D ownCollider;

    /// <summary>The scene's main camera and screen, for converting configured spaces.</summary>
    internal DragSpaces Spaces => new(Camera.FindMain(Scene), Engine.Screen);

    /// <summary>
    /// Offers an object as a target: one already listed is ignored, the filters (layer, tag, name)
    /// must let it through, and beyond MaximumTargets it is refused with an error.
    /// </summary>
    public void AddTarget(GameObject target)
    {
        if (target == null || target == GameObject || IndexOf(targets, targetCount, target) >= 0) return;
        if (FilterTargets)
        {
            if (ByLayer && !LayerMask.Contains(ValidLayers, target.Layer)) return;
            if (ByTag && !MatchesAny(target.Tag, ValidTags, UseTagWildcard)) return;
            if (ByName && !MatchesAny(target.Name, ValidNames, UseNameWildcard)) return;
        }
        if (targetCount >= targets.Length)
        {
            Log.Error(LogPrefix + "Targets exceeded \"Maximum Targets\"");
            return;
        }
        targets[targetCount++] = target;
    }

    static bool MatchesAny(string name, string[] patterns, bool wildcard)
    {
        if (patterns == null) return false;
        foreach (var p in patterns)
            if (NamePattern.Matches(name, p, wildcard)) return true;
        return false;
    }

    /// <summary>Places the object at a world point, holding a dynamic body still so it neither sags
    /// between physics steps nor flies off with the speed it gathered when let go.</summary>
    protected void PlaceAt(Vector3 world)
    {
        Transform.Position = world;
        if (body is { BodyType: RigidbodyType2D.Dynamic })
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
    }

    protected void HoldAwake()
    {
        if (body == null || !(TargetTriggers || TargetCollisions)) return;
        savedSleepMode = body.SleepMode;
        sleepModeSaved = true;
        body.SleepMode = RigidbodySleepMode2D.NeverSleep;
    }

    protected void RestoreSleepMode()
    {
        if (!sleepModeSaved || body == null) return;
        body.SleepMode = savedSleepMode;
        sleepModeSaved = false;
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        ValidTags = (string[])ValidTags?.Clone();
        ValidNames = (string[])ValidNames?.Clone();
        CustomCasts = CustomCasts == null ? null : new List<Vector2>(CustomCasts);
        casts = new List<Cast>();
        hits = Array.Empty<RaycastHit2D>();
        isReturning = false;
        sleepModeSaved = false;
    }
}
