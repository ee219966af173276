/*
 * Records the trigger and collision callbacks of the object it is attached to as strings in one
 * list, in order of arrival, so a test can step the scene and then read or count them.
 */
using Quillo.Platform;

namespace Quillo.Tests.Physics;

/// <summary>Writes every contact callback its object gets as "kind:other".</summary>
sealed class ContactLog : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D,
    ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D
{
    public readonly List<string> Events = new();

    /// <summary>
    /// The added colon makes the kind match whole: "trigger" finds nothing in "trigger-enter:box",
    /// while "trigger-enter" counts it.
    /// </summary>
    public int Count(string kind) => Events.Count(e => e.StartsWith(kind + ":"));

    public void OnTriggerEnter2D(Collider2D other) => Events.Add("trigger-enter:" + other.GameObject.Name);
    public void OnTriggerStay2D(Collider2D other) => Events.Add("trigger-stay:" + other.GameObject.Name);
    public void OnTriggerExit2D(Collider2D other) => Events.Add("trigger-exit:" + other.GameObject.Name);
    public void OnCollisionEnter2D(Collision2D c) => Events.Add("collision-enter:" + c.GameObject.Name);
    public void OnCollisionStay2D(Collision2D c) => Events.Add("collision-stay:" + c.GameObject.Name);
    public void OnCollisionExit2D(Collision2D c) => Events.Add("collision-exit:" + c.GameObject.Name);
}
