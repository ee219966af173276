/*
 * Exercises lifecycle handlers that re-enter the scene, either by switching an object on or off or
 * by cloning while an earlier change is still being delivered. Each test builds its objects in a
 * headless host of its own, triggers one outer SetActive or Instantiate, and lets a Log hook or a
 * Spawner make the nested call. The outcome is read from the recorded events and the final state
 * of the objects.
 */
using System.Collections;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>Handlers that change the hierarchy while the scene is still telling it about a change.</summary>
public class SceneLifecycleTests
{
    /// <summary>
    /// Each event is recorded before its hook runs, so whatever the hook causes lands later in the
    /// list.
    /// </summary>
    sealed class Log : Component
    {
        public readonly List<string> events = new();
        public Action onEnable, onDisable;
        protected override void Awake() => events.Add("awake");
        protected override void OnEnable() { events.Add("enable"); onEnable?.Invoke(); }
        protected override void OnDisable() { events.Add("disable"); onDisable?.Invoke(); }
        protected override void OnDestroy() => events.Add("destroy");
    }

    [Fact]
    public void A_handler_that_switches_the_parent_off_again_keeps_the_rest_of_the_tree_asleep()
    {
        using var host = new HeadlessHost();
        var panel = host.Scene.CreateObject("panel");
        // Off before any component is added, so no Awake has run and the children's lists can stay
        // empty.
        panel.SetActive(false);
        var first = host.Scene.CreateObject("first", panel).AddComponent<Log>();
        var second = host.Scene.CreateObject("second", panel).AddComponent<Log>();
        var sibling = panel.AddComponent<Log>();
        var closer = panel.AddComponent<Log>();
        // closer comes after sibling on the panel, so sibling is already enabled when the hook
        // fires and must be told to disable again.
        closer.onEnable = () => panel.SetActive(false);

        panel.SetActive(true);

        Assert.False(panel.ActiveInHierarchy);
        Assert.Equal(new[] { "awake", "enable", "disable" }, sibling.events);
        Assert.Empty(first.events);
        Assert.Empty(second.events);
    }

    [Fact]
    public void A_handler_that_switches_the_object_back_on_leaves_its_components_enabled()
    {
        using var host = new HeadlessHost();
        var obj = host.Scene.CreateObject("obj");
        var reopener = obj.AddComponent<Log>();
        var other = obj.AddComponent<Log>();
        var child = host.Scene.CreateObject("child", obj).AddComponent<Log>();
        bool once = true;
        // The flag limits the hook to the first disable, so later ones can't reopen the object
        // again.
        reopener.onDisable = () => { if (once) { once = false; obj.SetActive(true); } };

        obj.SetActive(false);

        Assert.True(obj.ActiveInHierarchy);
        // Just the last event is compared, which leaves open how many disable and enable pairs
        // come before it.
        Assert.Equal("enable", other.events.Last());
        Assert.Equal("enable", child.events.Last());
        Assert.Equal("enable", reopener.events.Last());
    }

    sealed class Spawner : Component
    {
        public GameObject prefab, spawned;
        protected override void OnCloned(Component original) => spawned = original.Scene.Instantiate(prefab);
    }

    [Fact]
    public void A_component_that_clones_while_it_is_being_cloned_gets_a_whole_copy()
    {
        using var host = new HeadlessHost();
        var prefab = host.Scene.CreateObject("prefab");
        prefab.AddComponent<Log>();
        var original = host.Scene.CreateObject("spawner");
        host.Scene.CreateObject("part", original).AddComponent<Log>();
        // The prefab stands outside the spawner's tree, so its copy can come only from the nested
        // Instantiate in OnCloned.
        original.AddComponent(new Spawner { prefab = prefab });

        var copy = host.Scene.Instantiate(original);

        Assert.NotNull(copy.Find("part").GetComponent<Log>());
        Assert.NotNull(copy.GetComponent<Spawner>().spawned.GetComponent<Log>());
    }
}
