/*
 * Builds a walled pit with a trigger zone over it in a headless scene, drops 60 bodies into it and
 * times single physics steps through BenchTimer. The pile settles for two simulated seconds before
 * timing starts. Nothing resets the scene between rounds, so each step carries on from the state
 * the last one left.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>One physics step with 60 awake bodies piled in a box: circles, boxes and polygons in
/// contact, a trigger zone over them, plus the transform sync and contact callbacks of the step.</summary>
public sealed class PhysicsStepBench : IBenchmark
{
    public string Name => "physics-step";

    public void Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0]) : 500;
        var host = new HeadlessHost();
        var scene = host.Scene;
        var world = PhysicsWorld2D.Of(scene);
        Wall(scene, new Vector2(0, -0.5f), new Vector2(8, 1));
        Wall(scene, new Vector2(-4, 3), new Vector2(1, 8));
        Wall(scene, new Vector2(4, 3), new Vector2(1, 8));
        var zone = scene.CreateObject("zone");
        zone.Transform.LocalPosition = new Vector3(0, 1, 0);
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(6, 2), IsTrigger = true });

        for (int i = 0; i < 60; i++)
        {
            var obj = scene.CreateObject("body" + i);
            // Ten columns by six rows: body 0 starts at (-3, 1) and body 59 at (2.4, 4.5), between
            // the walls.
            obj.Transform.LocalPosition = new Vector3(-3 + (i % 10) * 0.6f, 1 + (i / 10) * 0.7f, 0);
            // A settled pile could otherwise fall asleep, and the steps would then time far less
            // contact work.
            obj.AddComponent(new Rigidbody2D { SleepMode = RigidbodySleepMode2D.NeverSleep });
            // Twenty bodies of each shape; ten columns don't divide by three, so the shapes also
            // alternate up a column.
            switch (i % 3)
            {
                case 0: obj.AddComponent(new CircleCollider2D { Radius = 0.25f }); break;
                case 1: obj.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.4f) }); break;
                default:
                    obj.AddComponent<PolygonCollider2D>().SetPath(0, new[]
                    {
                        new Vector2(-0.25f, -0.2f), new Vector2(0.25f, -0.2f), new Vector2(0.3f, 0.1f),
                        new Vector2(0f, 0.25f), new Vector2(-0.3f, 0.1f),
                    });
                    break;
            }
        }
        host.RunSeconds(2); // let the pile settle into contact
        Console.WriteLine($"60 bodies, {world.Aether.ContactCount} contacts, {rounds} rounds");
        // The setup is empty because the pile is meant to persist; the 2000 warm-up steps also
        // move it on before the first timed one.
        BenchTimer.Report("step (0.02 s)", BenchTimer.Measure(rounds, _ => { }, _ => world.Simulate(world.FixedTimeStep), warmup: 2000));
    }

    static void Wall(Scene scene, Vector2 at, Vector2 size)
    {
        var wall = scene.CreateObject("wall");
        wall.Transform.LocalPosition = new Vector3(at, 0);
        wall.AddComponent(new BoxCollider2D { Size = size });
    }
}
