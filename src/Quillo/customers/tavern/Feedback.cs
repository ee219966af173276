using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>One reaction cut: how long it plays, whether it is a bad one, and its sparkle.</summary>
public sealed class Feedback : Component
{
    public ParticleSystem ps;
    public float playTime;
    public bool isBad;

    public void startPs() => ps?.Play();

    public float getPlayTime() => playTime > 0 ? playTime : 1f;
}
