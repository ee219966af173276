/*
 * Keeps the pairs found by the latest update next to those of the one before, and derives enter,
 * stay and exit from the difference. Update swaps the two sets, collects solid contacts from the
 * engine's contact list, then runs a box query and an exact overlap test for each trigger fixture.
 * Both searches add to the same list and key set, so a pair of colliders is recorded once per
 * update. Delivery starts after both searches are complete and calls handlers through the scene's
 * Guard, on the collider's own object first and then on its body's object.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quillo.Platform;

/// <summary>
/// Finds the touching solid pairs and overlapping trigger pairs after each step, compares them
/// with the previous step's, and calls the enter, stay and exit handlers of both sides.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// In a collision pair A and B follow the contact's fixtures; in a trigger pair A is the
    /// collider whose query found the other. Key ignores this order, so a pair found the other way
    /// round in the next step still counts as the same.
    /// </summary>
    readonly struct Pair
    {
        public Pair(Collider2D a, Collider2D b, bool trigger)
        {
            A = a;
            B = b;
            Trigger = trigger;
        }

        public Collider2D A { get; }
        public Collider2D B { get; }
        public bool Trigger { get; }
        public long Key => Keyed(A, B);
    }

    readonly PhysicsWorld2D world;
    List<Pair> previous = new(), current = new();
    HashSet<long> previousKeys = new(), currentKeys = new();
    /// <summary>
    /// The contact behind each collision pair of this update, read in Deliver for normal and
    /// points. Trigger pairs have no entry.
    /// </summary>
    readonly Dictionary<long, Contact> touching = new();
    readonly List<Component> handlerBuffer = new();

    // State of the trigger query in progress, kept in fields so the callback does not allocate.
    Collider2D querySensor;
    Fixture queryFixture;
    readonly QueryReportFixtureDelegate triggerQuery;

    public ContactTracker(PhysicsWorld2D world)
    {
        this.world = world;
        triggerQuery = OnTriggerCandidate;
    }

    /// <summary>
    /// Puts the smaller id in the high 32 bits, so ids 3 and 7 give (3 &lt;&lt; 32) | 7 in either
    /// argument order. The uint cast keeps the low half from sign-extending over the high half. Two
    /// colliders in the same world need different ids for this to tell pairs apart.
    /// </summary>
    static long Keyed(Collider2D a, Collider2D b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;

    public void Update()
    {
        (previous, current) = (current, previous);
        (previousKeys, currentKeys) = (currentKeys, previousKeys);
        // After the swap, current holds the older set, which is emptied and reused rather than
        // allocated again.
        current.Clear();
        currentKeys.Clear();
        touching.Clear();
        FindCollisions();
        FindTriggers();
        Deliver();
    }

    void FindCollisions()
    {
        // The list is a ring and head is a marker without a contact, so the walk starts after it
        // and ends on returning to it.
        var head = world.Aether.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) continue;
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            var pair = new Pair(a, b, false);
            // Colliders with several fixtures can have several contacts with each other. The first
            // one found represents the pair and supplies its normal and points.
            if (currentKeys.Add(pair.Key))
            {
                current.Add(pair);
                touching[pair.Key] = c;
            }
        }
    }

    void FindTriggers()
    {
        var all = world.Colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var sensor = all[i];
            if (!sensor.IsTrigger || !sensor.IsActiveAndEnabled) continue;
            querySensor = sensor;
            foreach (var f in sensor.fixtures)
            {
                if (f.Body == null || !f.Body.Enabled) continue;
                queryFixture = f;
                // The box query is a coarse search; OnTriggerCandidate makes the exact test on
                // what it reports.
                f.GetAABB(out var box, 0);
                world.Aether.QueryAABB(triggerQuery, ref box);
            }
        }
        // Cleared so that the tracker does not keep a removed collider or fixture alive between
        // updates.
        querySensor = null;
        queryFixture = null;
    }

    /// <summary>
    /// Called by the engine for each fixture whose box meets the query box. Returning true means
    /// "go on searching", so a rejected candidate does not end the query.
    /// </summary>
    bool OnTriggerCandidate(Fixture other)
    {
        if (other.Tag is not Collider2D c || c == querySensor || !c.IsActiveAndEnabled) return true;
        var sensor = querySensor;
        // Two static colliders never meet, nor do two colliders of one body.
        if (sensor.attached == null && c.attached == null) return true;
        if (sensor.attached == c.attached) return true;
        if (!world.LayersCollide(sensor.GameObject.Layer, c.GameObject.Layer)) return true;
        long key = Keyed(sensor, c);
        // Two overlapping triggers find each other once from each side, and a collider with
        // several fixtures can turn up repeatedly; the key lets the first find stand.
        if (currentKeys.Contains(key)) return true;
        queryFixture.Body.GetTransform(out var xfA);
        other.Body.GetTransform(out var xfB);
        if (!Collision.TestOverlap(queryFixture.Shape, 0, other.Shape, 0, ref xfA, ref xfB)) return true;
        currentKeys.Add(key);
        current.Add(new Pair(sensor, c, true));
        return true;
    }

    void Deliver()
    {
        // Exits first, so an object passing from one zone into the next leaves before it arrives.
        foreach (var p in previous)
            if (!currentKeys.Contains(p.Key)) Send(p, Phase.Exit, null);
        // A pair is new if its key was absent in the previous update. The contact lookup gives
        // null for trigger pairs, which Send handles without one.
        foreach (var p in current)
            Send(p, previousKeys.Contains(p.Key) ? Phase.Stay : Phase.Enter, touching.GetValueOrDefault(p.Key));
    }

    enum Phase { Enter, Stay, Exit }

    void Send(in Pair p, Phase phase, Contact contact)
    {
        if (p.Trigger)
        {
            if (Listens(p.A, phase, true)) SendTrigger(p.A, p.B, phase);
            if (Listens(p.B, phase, true)) SendTrigger(p.B, p.A, phase);
            return;
        }
        // Asked before the contact is read, so a pair without listeners allocates no point array
        // or Collision2D.
        bool toA = Listens(p.A, phase, false), toB = Listens(p.B, phase, false);
        if (!toA && !toB) return;
        Vector2 normal = Vector2.Zero;
        Vector2[] points = Array.Empty<Vector2>();
        if (contact != null)
        {
            contact.GetWorldManifold(out normal, out var manifoldPoints);
            int count = Math.Min(contact.Manifold.PointCount, 2);
            points = new Vector2[count];
            for (int i = 0; i < count; i++) points[i] = manifoldPoints[i];
            // Aether's normal points from A to B.
            if (contact.FixtureA.Tag != p.A) normal = -normal;
        }
        // A collider without a rigid body counts as standing still.
        var va = p.A.attached?.Velocity ?? Vector2.Zero;
        var vb = p.B.attached?.Velocity ?? Vector2.Zero;
        // Each side sees the other's motion and a normal pointing at itself. With A at rest and B
        // moving at (-2, 0), A gets (-2, 0) and B gets (2, 0).
        if (toA) SendCollision(p.A, new Collision2D(p.B, p.A, -normal, points, vb - va), phase);
        if (toB) SendCollision(p.B, new Collision2D(p.A, p.B, normal, points, va - vb), phase);
    }

    /// <summary>Whether any component of the collider's receivers handles this callback; most
    /// contacts (a pile resting on the floor) have no listener and cost nothing more.</summary>
    static bool Listens(Collider2D c, Phase phase, bool trigger)
    {
        // Looks at the same two objects as Receiver, so a listener on either is found.
        var own = c.GameObject;
        if (own == null || own.IsDestroyed) return false;
        if (Handles(own, phase, trigger)) return true;
        var body = c.attached?.GameObject;
        return body != null && body != own && !body.IsDestroyed && Handles(body, phase, trigger);
    }

    /// <summary>
    /// Tests the interfaces alone; whether a component is enabled is checked just before its call.
    /// </summary>
    static bool Handles(GameObject obj, Phase phase, bool trigger)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var h = components[i];
            bool match = (trigger, phase) switch
            {
                (true, Phase.Enter) => h is ITriggerEnter2D,
                (true, Phase.Stay) => h is ITriggerStay2D,
                (true, Phase.Exit) => h is ITriggerExit2D,
                (false, Phase.Enter) => h is ICollisionEnter2D,
                (false, Phase.Stay) => h is ICollisionStay2D,
                _ => h is ICollisionExit2D,
            };
            if (match) return true;
        }
        return false;
    }

    void SendTrigger(Collider2D self, Collider2D other, Phase phase)
    {
        // Round 0 is the collider's own object, round 1 its body's object; Receiver returns null
        // for round 1 when they are the same, so a handler is not called twice.
        for (int r = 0; r < 2; r++)
        {
            if (Receiver(self, r) is not { } target) continue;
            Collect(target);
            foreach (var h in handlerBuffer)
            {
                // Checked per call because an earlier handler in this loop may have disabled this
                // component or its object.
                if (!h.IsActiveAndEnabled) continue;
                // Only a component that handles this callback gets a guarded call; the others cost nothing.
                switch (phase)
                {
                    case Phase.Enter when h is ITriggerEnter2D e: world.Scene.Guard(TriggerEnter, (e, other)); break;
                    case Phase.Stay when h is ITriggerStay2D s: world.Scene.Guard(TriggerStay, (s, other)); break;
                    case Phase.Exit when h is ITriggerExit2D x: world.Scene.Guard(TriggerExit, (x, other)); break;
                }
            }
        }
    }

    void SendCollision(Collider2D self, Collision2D collision, Phase phase)
    {
        for (int r = 0; r < 2; r++)
        {
            if (Receiver(self, r) is not { } target) continue;
            Collect(target);
            foreach (var h in handlerBuffer)
            {
                if (!h.IsActiveAndEnabled) continue;
                switch (phase)
                {
                    case Phase.Enter when h is ICollisionEnter2D e: world.Scene.Guard(CollisionEnter, (e, collision)); break;
                    case Phase.Stay when h is ICollisionStay2D s: world.Scene.Guard(CollisionStay, (s, collision)); break;
                    case Phase.Exit when h is ICollisionExit2D x: world.Scene.Guard(CollisionExit, (x, collision)); break;
                }
            }
        }
    }

    /// <summary>
    /// Static delegates that take their target and argument as a tuple, so a callback needs no
    /// closure.
    /// </summary>
    static readonly Action<(ITriggerEnter2D, Collider2D)> TriggerEnter = t => t.Item1.OnTriggerEnter2D(t.Item2);
    static readonly Action<(ITriggerStay2D, Collider2D)> TriggerStay = t => t.Item1.OnTriggerStay2D(t.Item2);
    static readonly Action<(ITriggerExit2D, Collider2D)> TriggerExit = t => t.Item1.OnTriggerExit2D(t.Item2);
    static readonly Action<(ICollisionEnter2D, Collision2D)> CollisionEnter = t => t.Item1.OnCollisionEnter2D(t.Item2);
    static readonly Action<(ICollisionStay2D, Collision2D)> CollisionStay = t => t.Item1.OnCollisionStay2D(t.Item2);
    static readonly Action<(ICollisionExit2D, Collision2D)> CollisionExit = t => t.Item1.OnCollisionExit2D(t.Item2);

    /// <summary>The collider's own object (0) and its body's object when that is another (1).</summary>
    static GameObject Receiver(Collider2D c, int which)
    {
        var own = c.GameObject;
        if (own == null || own.IsDestroyed) return null;
        if (which == 0) return own;
        var body = c.attached?.GameObject;
        return body != null && body != own && !body.IsDestroyed ? body : null;
    }

    void Collect(GameObject obj)
    {
        // Works on a copy, since a handler may add or remove components on the object while the
        // loop runs.
        handlerBuffer.Clear();
        foreach (var c in obj.Components) handlerBuffer.Add(c);
    }
}
