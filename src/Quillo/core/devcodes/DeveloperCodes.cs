namespace Quillo.Core.DevCodes;

/// <summary>The codes a developer or a promotion can type into the code panel.</summary>
public static class DeveloperCodes
{
    /// <summary>Runs a typed code; a code it does not know does nothing.</summary>
    public static void run(GameManager gm, string code) { }
}
