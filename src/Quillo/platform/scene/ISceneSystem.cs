namespace Quillo.Platform;

/// <summary>A per-scene service stepped by the frame loop around the components' updates
/// (physics, pointer dispatch). Systems are dropped when the scene reloads.</summary>
public interface ISceneSystem
{
    /// <summary>Before Start and Update of the components.</summary>
    void BeforeUpdate(Scene scene) { }

    /// <summary>After routines and LateUpdate, before objects destroyed this frame go.</summary>
    void AfterUpdate(Scene scene) { }
}
