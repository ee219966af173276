using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The pot's drop zone catching sauce drops: each falls into the pot's soup.</summary>
public sealed class PotSauceCatcher : Component, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("sauce")) ToolManager.self?.addSauceToPotSoup(other.GameObject);
    }
}
