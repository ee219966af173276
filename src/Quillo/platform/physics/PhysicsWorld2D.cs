using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillo.Platform;

/// <summary>
/// The scene's 2D physics: steps at a fixed rate from the frame time (50 Hz unless changed),
/// keeps bodies and transforms in step both ways, and tells components about contacts. One
/// world per scene, created on first use; a scene reload starts a fresh one. Creating it adds
/// the world-collider pointer hits to the input system, after the UI's.
/// </summary>
public sealed partial class PhysicsWorld2D : ISceneSystem
{
    readonly Scene scene;
    readonly World aether;
    readonly List<Rigidbody2D> bodies = new();
    readonly List<Collider2D> colliders = new();
    readonly HashSet<Collider2D> registered = new();
    readonly List<Shape> shapeBuffer = new();
    readonly int[] collisionMasks = new int[32];
    readonly ContactTracker contacts;
    double accumulator;
    int nextColliderId;
    bool syncing;

    PhysicsWorld2D(Scene scene)
    {
        this.scene = scene;
        aether = new World(Vector2.Zero);
        aether.ContactManager.ContactFilter = ShouldCollide;
        Array.Fill(collisionMasks, LayerMask.All);
        contacts = new ContactTracker(this);
        scene.Engine?.Get<InputSystem>()?.AddHitProvider(new PhysicsPointerHitProvider());
    }

    public static PhysicsWorld2D Of(Scene scene) => scene.GetOrAddSystem(() => new PhysicsWorld2D(scene));

    public Scene Scene => scene;

    /// <summary>World units per second squared; dynamic bodies scale it by their GravityScale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Seconds of one physics step.</summary>
    public float FixedTimeStep { get; set; } = 0.02f;

    /// <summary>Steps run at most in one frame; a longer frame is dropped rather than caught up.</summary>
    public int MaxStepsPerFrame { get; set; } = 5;

    /// <summary>Whether point queries and casts see trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Physics steps run so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>Raised before each step, before script moves are copied into the bodies.</summary>
    public event Action FixedStepping;

    /// <summary>Raised after each step, once the transforms are written and contact callbacks ran.</summary>
    public event Action Stepped;

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        SetBit(layerA, layerB, !ignore);
        SetBit(layerB, layerA, !ignore);
        foreach (var c in colliders) c.shapeDirty = true;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => !LayersCollide(layerA, layerB);

    internal bool LayersCollide(int a, int b) => (collisionMasks[a] & (1 << b)) != 0;

    void SetBit(int a, int b, bool on)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a), "Layers are 0..31.");
        if (on) collisionMasks[a] |= 1 << b;
        else collisionMasks[a] &= ~(1 << b);
    }

    void ISceneSystem.BeforeUpdate(Scene s)
    {
        accumulator += scene.Engine.Clock.DeltaTime;
        int steps = 0;
        while (accumulator >= FixedTimeStep - 1e-7 && steps < MaxStepsPerFrame)
        {
            Simulate(FixedTimeStep);
            accumulator -= FixedTimeStep;
            steps++;
        }
        if (steps == MaxStepsPerFrame) accumulator = Math.Min(accumulator, FixedTimeStep);
    }

    /// <summary>Runs one step of the given length now (the frame loop calls it at the fixed rate).</summary>
    public void Simulate(float seconds)
    {
        Raise(FixedStepping);
        Sync();
        ApplyForces(seconds);
        aether.Step(seconds);
        WriteBack();
        StepCount++;
        contacts.Update();
        Raise(Stepped);
    }

    // Each listener on its own, so one that fails does not keep the others from hearing the step.
    void Raise(Action handlers)
    {
        if (handlers == null) return;
        foreach (Action h in handlers.GetInvocationList()) scene.Guard(h);
    }

    void ApplyForces(float dt)
    {
        foreach (var rb in bodies)
        {
            var b = rb.body;
            if (b == null || !b.Enabled || rb.BodyType != RigidbodyType2D.Dynamic)
            {
                rb.pendingForce = Vector2.Zero;
                rb.pendingTorque = 0f;
                continue;
            }
            if (rb.pendingForce != Vector2.Zero) b.ApplyForce(rb.pendingForce);
            if (rb.pendingTorque != 0f) b.ApplyTorque(rb.pendingTorque);
            rb.pendingForce = Vector2.Zero;
            rb.pendingTorque = 0f;
            if (b.Awake && rb.GravityScale != 0f) b.LinearVelocity += Gravity * (rb.GravityScale * dt);
        }
    }

    void WriteBack()
    {
        foreach (var rb in bodies)
        {
            var b = rb.body;
            if (b == null || !b.Enabled || rb.BodyType == RigidbodyType2D.Static) continue;
            var t = rb.Transform;
            if (rb.syncedVersion != t.Version) continue; // moved by script during the step's callbacks
            var p = b.Position;
            var world = t.Position;
            if (world.X != p.X || world.Y != p.Y) t.Position = new Vector3(p.X, p.Y, world.Z);
            float degrees = MathHelper.ToDegrees(b.Rotation);
            if (MathF.Abs(t.Rotation - degrees) > 1e-4f) t.Rotation = degrees;
            rb.syncedVersion = t.Version;
        }
    }

    internal void Add(Rigidbody2D rb)
    {
        if (!bodies.Contains(rb)) bodies.Add(rb);
        if (rb.body == null) rb.CreateBody(aether);
        else
        {
            rb.body.Enabled = true;
            rb.syncedVersion = -1;
        }
    }

    internal void Disable(Rigidbody2D rb)
    {
        if (rb.body != null) rb.body.Enabled = false;
    }

    internal void Remove(Rigidbody2D rb)
    {
        bodies.Remove(rb);
        if (rb.body == null) return;
        foreach (var c in colliders)
            if (c.fixtureBody == rb.body)
            {
                c.fixtures.Clear();
                c.fixtureBody = null;
                c.shapeDirty = true;
            }
        aether.Remove(rb.body);
        rb.ForgetBody();
    }

    internal void Add(Collider2D c)
    {
        if (c.id == 0) c.id = ++nextColliderId;
        if (registered.Add(c)) colliders.Add(c);
        c.shapeDirty = true;
    }

    internal void Remove(Collider2D c)
    {
        DestroyFixtures(c);
        if (c.holder != null)
        {
            aether.Remove(c.holder);
            c.holder = null;
        }
        c.attached = null;
        if (registered.Remove(c)) colliders.Remove(c);
    }

    /// <summary>Brings bodies and shapes up to date with transforms and settings. Runs before each
    /// step and before every query, so a query sees objects where scripts just put them.</summary>
    public void Sync()
    {
        if (syncing) return;
        syncing = true;
        try
        {
            foreach (var rb in bodies)
            {
                var b = rb.body;
                if (b == null) continue;
                var t = rb.Transform;
                int version = t.Version;
                if (rb.syncedVersion == version) continue;
                b.SetTransform(t.Position2, MathHelper.ToRadians(t.Rotation));
                if (rb.BodyType != RigidbodyType2D.Static) b.Awake = true;
                rb.syncedVersion = version;
            }
            for (int i = 0; i < colliders.Count; i++) SyncCollider(colliders[i]);
        }
        finally { syncing = false; }
    }

    void SyncCollider(Collider2D c)
    {
        var rb = FindRigidbody(c.GameObject);
        Body target;
        if (rb != null)
        {
            if (c.holder != null)
            {
                DestroyFixtures(c);
                aether.Remove(c.holder);
                c.holder = null;
            }
            target = rb.body;
            if (target == null) return; // its body is not in the world yet
        }
        else
        {
            if (c.holder == null)
            {
                c.holder = aether.CreateBody(c.Transform.Position2, MathHelper.ToRadians(c.Transform.Rotation), nkast.Aether.Physics2D.Dynamics.BodyType.Static);
                c.holder.Tag = c;
                c.builtVersion = -1;
            }
            target = c.holder;
        }
        c.attached = rb;

        int version = c.Transform.Version;
        int layer = c.GameObject.Layer;
        bool rebuild = c.shapeDirty || c.fixtureBody != target || c.builtLayer != layer;
        if (!rebuild && version == c.builtVersion) return;

        if (rb == null) target.SetTransform(c.Transform.Position2, MathHelper.ToRadians(c.Transform.Rotation));
        var toBody = c.Transform.WorldMatrix * Matrix.Invert(
            Matrix.CreateRotationZ(target.Rotation) * Matrix.CreateTranslation(target.Position.X, target.Position.Y, 0f));
        if (!rebuild && SamePlacement(toBody, c.builtToBody))
        {
            c.builtVersion = version;
            return;
        }
        Build(c, target, toBody, version, layer);
    }

    void Build(Collider2D c, Body target, in Matrix toBody, int version, int layer)
    {
        DestroyFixtures(c);
        shapeBuffer.Clear();
        c.BuildShapes(toBody, shapeBuffer);
        foreach (var shape in shapeBuffer)
        {
            var f = target.CreateFixture(shape);
            f.Tag = c;
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
            c.fixtures.Add(f);
        }
        c.fixtureBody = target;
        c.builtToBody = toBody;
        c.builtVersion = version;
        c.builtLayer = layer;
        c.shapeDirty = false;
        (target.Tag as Rigidbody2D)?.ApplyMass();
        if (target.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) target.Awake = true;
    }

    void DestroyFixtures(Collider2D c)
    {
        if (c.fixtures.Count == 0) return;
        var body = c.fixtureBody;
        foreach (var f in c.fixtures)
            if (f.Body != null) f.Body.Remove(f);
        c.fixtures.Clear();
        if (body != null)
        {
            (body.Tag as Rigidbody2D)?.ApplyMass();
            if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) body.Awake = true;
        }
    }

    /// <summary>The nearest rigid body on the object or an ancestor; a disabled one keeps its colliders out of the world.</summary>
    static Rigidbody2D FindRigidbody(GameObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody2D rb && !rb.IsDestroyed) return rb;
        }
        return null;
    }

    static bool SamePlacement(in Matrix a, in Matrix b)
    {
        const float e = 1e-5f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e
            && MathF.Abs(a.M21 - b.M21) < e && MathF.Abs(a.M22 - b.M22) < e
            && MathF.Abs(a.M41 - b.M41) < e && MathF.Abs(a.M42 - b.M42) < e;
    }

    bool ShouldCollide(Fixture a, Fixture b)
    {
        // Triggers are found by the contact tracker, which also lets kinematic bodies meet static triggers.
        if (a.IsSensor || b.IsSensor) return false;
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        return LayersCollide(ca.GameObject.Layer, cb.GameObject.Layer);
    }

    internal World Aether => aether;
    internal IReadOnlyList<Collider2D> Colliders => colliders;
}
