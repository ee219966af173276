namespace Quillo.Platform;

/// <summary>Where the installed game keeps its resources: the "Resources" folder beside the
/// program. The one default; the engine's <see cref="Engine.ResourcesRoot"/> starts from it.</summary>
public static class InstalledResources
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");
}
