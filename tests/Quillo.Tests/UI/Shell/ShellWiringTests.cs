/*
 * Checks the link between UIManager's fields and the objects of the shell's scene through the
 * lines the wiring logs. One test expects a complete shell with no complaint, the other removes a
 * button and expects exactly one line naming it. Log capture starts before the scene is built, or
 * the wiring's lines would be missed.
 */
using System.Reflection;
using Quillo.Platform;
using Quillo.Tests.Core;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which keeps their captured log lines
/// apart.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class ShellWiringTests
{
    static bool isMissingPart((string Level, string Message) line) => line.Message.StartsWith("The shell's panel");

    [Fact]
    public void The_shell_holds_every_panel_and_finds_every_part_it_wires()
    {
        using var lines = Log.CaptureLines();
        using var game = new ShellGame();

        Assert.DoesNotContain(lines.Lines, isMissingPart);
        // Reflection covers every public GameObject field, so a newly added panel is checked
        // without touching this test.
        var unset = typeof(UIManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(GameObject) && f.GetValue(game.UM) == null).Select(f => f.Name).ToList();
        Assert.Empty(unset);
    }

    [Fact]
    public void A_missing_part_is_named_and_switches_off_only_what_needs_it()
    {
        using var lines = Log.CaptureLines();
        using var host = new HeadlessHost(scene => TestScenes.Builder(shell: true).build(scene));
        // Removed before the first step, so that the part is already gone when the shell looks for
        // it.
        host.Scene.DestroyImmediate(host.Scene.Find("Canvas/GameUI/confirm/bottom/ok"));
        host.Step();

        var line = Assert.Single(lines.Lines, isMissingPart);
        Assert.Contains("confirm", line.Message);
        Assert.Contains("\"bottom/ok\"", line.Message);

        // The question still opens, and cancel still answers it.
        bool cancelled = false;
        UIManager.self.setConfirm("t", "d", null, () => cancelled = true, 0.5f);
        host.RunSeconds(0.5);
        new PointerDriver(host).Click(host.Scene.Find("Canvas/GameUI/confirm/bottom/cancel").GetComponent<RectTransform>().ScreenCenter());
        host.RunSeconds(0.5);
        Assert.True(cancelled);
        Assert.False(UIManager.self.isConfirmOn());
    }
}
