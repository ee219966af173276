/*
 * Checks the opening and closing of an AnimatedPanel by stepping a headless host and reading the
 * panel's alpha, active flag and events. Panel builds a switched-off object and wires Shown and
 * Hidden to the events list. The host and that list are instance fields, and xUnit creates a new
 * instance for each test, so every test starts with an empty scene and log.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class AnimatedPanelTests
{
    /// <summary>
    /// Alpha starts at 1, so the 0 seen right after Show can only have been written by the panel.
    /// </summary>
    sealed class Group : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    readonly HeadlessHost host = new();
    readonly List<string> events = new();

    AnimatedPanel Panel()
    {
        var obj = host.Scene.CreateObject("settings");
        obj.SetActive(false);
        obj.AddComponent<Group>();
        var panel = obj.AddComponent<AnimatedPanel>();
        panel.Shown += () => events.Add("shown");
        panel.Hidden += () => events.Add("hidden");
        return panel;
    }

    [Fact]
    public void Hide_plays_the_closing_animation_then_switches_the_panel_off_and_says_so_once()
    {
        var panel = Panel();
        var group = panel.GetComponent<Group>();
        panel.Show();
        Assert.True(panel.GameObject.ActiveSelf);
        // No step has run yet: Show itself must make the panel transparent, or it would flash up
        // fully visible.
        Assert.Equal(0f, group.Alpha);
        host.RunSeconds(0.5);
        Assert.Equal((1f, Vector3.One), (group.Alpha, panel.Transform.LocalScale));
        Assert.Equal(new[] { "shown" }, events);

        panel.Hide();
        // The second call arrives while the panel is closing and must not lead to a second
        // "hidden".
        panel.Hide();
        Assert.False(panel.IsShown);
        host.Step(3);
        Assert.True(panel.IsHiding);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        host.RunSeconds(0.5);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(new[] { "shown", "hidden" }, events);
    }

    [Fact]
    public void Showing_again_while_closing_keeps_the_panel_open()
    {
        var panel = Panel();
        panel.Show();
        host.RunSeconds(0.5);
        panel.Hide();
        host.Step(3);
        // Show interrupts the closing. The full second that follows outlasts a closing animation,
        // so one still running would have switched the panel off by then.
        panel.Show();
        host.RunSeconds(1);
        Assert.True(panel.IsShown);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(1f, panel.GetComponent<Group>().Alpha);
        Assert.Equal(new[] { "shown", "shown" }, events);
    }

    [Fact]
    public void A_panel_whose_parent_is_off_hides_at_once_and_opens_when_the_parent_comes_on()
    {
        var parent = host.Scene.CreateObject("canvas");
        var panel = Panel();
        panel.GameObject.SetParent(parent);
        parent.SetActive(false);
        panel.Show();
        panel.Hide();
        // No step has run here. Under an inactive parent, Show reports nothing yet and Hide
        // finishes at once instead of waiting for an animation.
        Assert.Equal(new[] { "hidden" }, events);
        Assert.False(panel.GameObject.ActiveSelf);

        panel.Show();
        parent.SetActive(true);
        host.RunSeconds(0.5);
        Assert.True(panel.IsShown);
        Assert.Equal(new[] { "hidden", "shown" }, events);
    }

    [Fact]
    public void A_copied_panel_animates_and_reports_on_its_own()
    {
        var original = Panel();
        original.Show();
        host.RunSeconds(0.5);
        var copy = host.Scene.Instantiate(original.GameObject).GetComponent<AnimatedPanel>();
        var copyEvents = new List<string>();
        copy.Hidden += () => copyEvents.Add("hidden");
        host.RunSeconds(0.5);
        // Whatever was logged up to the copy's own hide is dropped, so an empty list below proves
        // that the copy does not call the original's listeners.
        events.Clear();

        copy.Hide();
        host.RunSeconds(0.5);
        Assert.Equal(new[] { "hidden" }, copyEvents);
        Assert.Empty(events);
        Assert.True(original.IsShown);
        Assert.Equal(1f, original.GetComponent<Group>().Alpha);
    }
}
