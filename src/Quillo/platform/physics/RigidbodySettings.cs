namespace Quillo.Platform;

/// <summary>How a body moves: by forces and gravity, only by script and velocity, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>Force: spread over the next physics step. Impulse: an instant change of momentum.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}

public enum RigidbodySleepMode2D
{
    /// <summary>The body stays awake even when it rests.</summary>
    NeverSleep,
    StartAwake,
    StartAsleep,
}
