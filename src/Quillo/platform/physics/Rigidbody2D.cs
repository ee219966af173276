using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillo.Platform;

/// <summary>
/// Puts its object under the physics world: colliders on the object and on its children (down to
/// the next rigid body) move with it. The world copies script moves of the transform into the body
/// before each step and writes the body's pose back to the transform after it. Rotations are in
/// degrees. Mass is set directly; the colliders' shapes only spread it for turning.
/// </summary>
public sealed class Rigidbody2D : Component
{
    RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    RigidbodySleepMode2D sleepMode = RigidbodySleepMode2D.StartAwake;
    float gravityScale = 1f, mass = 1f, drag, angularDrag = 0.05f;
    bool freezeRotation;
    Vector2 velocity;
    float angularVelocity;

    internal Body body;
    internal PhysicsWorld2D world;
    internal int syncedVersion = -1;
    internal Vector2 pendingForce;
    internal float pendingTorque;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (body == null) return;
            body.BodyType = ToAether(value);
            ApplyMass();
            if (value != RigidbodyType2D.Static) body.Awake = true;
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>How strongly the world's gravity pulls this body (dynamic bodies only).</summary>
    public float GravityScale
    {
        get => gravityScale;
        set => gravityScale = value;
    }

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
            mass = value;
            ApplyMass();
        }
    }

    /// <summary>Linear damping.</summary>
    public float Drag
    {
        get => drag;
        set { drag = value; if (body != null) body.LinearDamping = value; }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = value; if (body != null) body.AngularDamping = value; }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (body == null) return;
            body.FixedRotation = value;
            ApplyMass();
        }
    }

    public RigidbodySleepMode2D SleepMode
    {
        get => sleepMode;
        set
        {
            sleepMode = value;
            if (body == null) return;
            body.SleepingAllowed = value != RigidbodySleepMode2D.NeverSleep;
            if (value == RigidbodySleepMode2D.NeverSleep && bodyType != RigidbodyType2D.Static) body.Awake = true;
        }
    }

    /// <summary>World velocity in units per second.</summary>
    public Vector2 Velocity
    {
        get => body?.LinearVelocity ?? velocity;
        set
        {
            velocity = value;
            if (body != null && bodyType != RigidbodyType2D.Static) body.LinearVelocity = value;
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => body != null ? MathHelper.ToDegrees(body.AngularVelocity) : angularVelocity;
        set
        {
            angularVelocity = value;
            if (body != null && bodyType != RigidbodyType2D.Static) body.AngularVelocity = MathHelper.ToRadians(value);
        }
    }

    public bool IsAwake => body?.Awake ?? sleepMode != RigidbodySleepMode2D.StartAsleep;

    public void WakeUp()
    {
        if (body != null && bodyType != RigidbodyType2D.Static) body.Awake = true;
    }

    public void Sleep()
    {
        if (body != null) body.Awake = false;
    }

    /// <summary>World position of the body (its object's position once the world has synced).</summary>
    public Vector2 Position => body?.Position ?? Transform.Position2;

    public Vector2 WorldCenterOfMass => body?.WorldCenter ?? Transform.Position2;

    /// <summary>Adds a force for the next step, or with Impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) Velocity += force / mass;
        else pendingForce += force;
        WakeUp();
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic || freezeRotation) return;
        if (mode == ForceMode2D.Impulse)
        {
            if (body != null) body.ApplyAngularImpulse(torque);
        }
        else pendingTorque += torque;
        WakeUp();
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld2D.Of(Scene);
        world.Add(this);
    }

    protected override void OnDisable() => world?.Disable(this);

    protected override void OnDestroy()
    {
        world?.Remove(this);
        world = null;
    }

    protected override void OnCloned(Component original)
    {
        var source = (Rigidbody2D)original;
        body = null;
        world = null;
        syncedVersion = -1;
        velocity = source.Velocity;
        angularVelocity = source.AngularVelocity;
        pendingForce = Vector2.Zero;
        pendingTorque = 0f;
    }

    internal void CreateBody(World aether)
    {
        var t = Transform;
        body = aether.CreateBody(t.Position2, MathHelper.ToRadians(t.Rotation), ToAether(bodyType));
        body.Tag = this;
        body.IgnoreGravity = true;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.FixedRotation = freezeRotation;
        body.SleepingAllowed = sleepMode != RigidbodySleepMode2D.NeverSleep;
        if (bodyType != RigidbodyType2D.Static)
        {
            body.LinearVelocity = velocity;
            body.AngularVelocity = MathHelper.ToRadians(angularVelocity);
        }
        if (sleepMode == RigidbodySleepMode2D.StartAsleep) body.Awake = false;
        syncedVersion = t.Version;
        ApplyMass();
    }

    internal void ForgetBody()
    {
        if (body != null)
        {
            velocity = body.LinearVelocity;
            angularVelocity = MathHelper.ToDegrees(body.AngularVelocity);
        }
        body = null;
    }

    /// <summary>Keeps the set mass whatever the shapes' areas; the shapes still decide the inertia.</summary>
    internal void ApplyMass()
    {
        if (body == null || bodyType != RigidbodyType2D.Dynamic) return;
        body.ResetMassData();
        float shapeMass = body.Mass;
        var c = body.LocalCenter;
        float centreInertia = body.Inertia - shapeMass * c.LengthSquared();
        body.Mass = mass;
        if (!freezeRotation && centreInertia > 0f)
            body.Inertia = centreInertia * (mass / shapeMass) + mass * c.LengthSquared();
    }

    static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
