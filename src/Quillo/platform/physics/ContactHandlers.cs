namespace Quillo.Platform;

// Contact callbacks. After each physics step the world tells the components of both objects of a
// pair: those on each collider's own object and, when the collider sits on a child of its rigid
// body, those on the body's object too. Only enabled components of active objects are called.
// Trigger pairs need a trigger collider and at least one rigid body (of any type); collision pairs
// are touching solid colliders of which at least one is dynamic. Exits follow as well when a
// collider is disabled or destroyed.

public interface ITriggerEnter2D { void OnTriggerEnter2D(Collider2D other); }
public interface ITriggerStay2D { void OnTriggerStay2D(Collider2D other); }
public interface ITriggerExit2D { void OnTriggerExit2D(Collider2D other); }

public interface ICollisionEnter2D { void OnCollisionEnter2D(Collision2D collision); }
public interface ICollisionStay2D { void OnCollisionStay2D(Collision2D collision); }
public interface ICollisionExit2D { void OnCollisionExit2D(Collision2D collision); }
