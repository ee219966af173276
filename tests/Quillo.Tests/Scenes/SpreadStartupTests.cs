using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.Scenes;

/// <summary>
/// The desktop game's start-up sets the content panels and the kitchen's tools up over the frames
/// after the first lobby frame: the game it ends with is the one an all-at-once start-up builds,
/// and the player's first click or key finds it set up whole. (One game at a time: the managers
/// are the scene's singletons.)
/// </summary>
public class SpreadStartupTests
{
    sealed class Game : IDisposable
    {
        /// <param name="builtOn">Builds the scene there and joins it, as the desktop game does while
        /// its window opens; null builds it on this thread.</param>
        public Game(bool spread, StartupThread builtOn = null)
        {
            GameManager build(Scene scene)
            {
                var game = new GameScene();
                game.core.spreadStartup = spread;
                return game.build(scene);
            }
            if (builtOn == null) Host = new HeadlessHost(scene => GM = build(scene));
            else
            {
                Host = new HeadlessHost();
                builtOn.Run(() => GM = build(Host.Scene));
                builtOn.Join();
            }
            Host.Step();
        }

        public HeadlessHost Host { get; }
        public GameManager GM { get; private set; }

        /// <summary>Every object by its path, with whether it is active itself.</summary>
        public string[] Objects() => Host.Scene.Roots.SelectMany(r => r.SelfAndDescendants())
            .Select(o => $"{pathOf(o)} {(o.ActiveSelf ? "on" : "off")}").ToArray();

        static string pathOf(GameObject obj) => obj.Parent == null ? obj.Name : pathOf(obj.Parent) + "/" + obj.Name;

        public void ClickLobby() => Host.Pointer().Click(new Vector2(Host.Engine.Screen.Width / 2f, Host.Engine.Screen.Height / 2f));

        public void Dispose() => Host.Dispose();
    }

    static string[] eagerGame(int frames, bool click = false)
    {
        using var eager = new Game(spread: false);
        Assert.True(eager.GM.isStartupDone);
        eager.Host.Step(frames);
        if (click) eager.ClickLobby();
        return eager.Objects();
    }

    [Fact]
    public void The_lobby_comes_first_and_the_rest_follows_a_step_a_frame_into_the_same_game()
    {
        string[] spreadObjects;
        int frames = 0;
        using (var spread = new Game(spread: true))
        {
            Assert.False(spread.GM.isStartupDone);
            Assert.True(spread.GM.lobbyObj.ActiveSelf);
            Assert.True(spread.GM.UM.isInit);
            int firstFrameObjects = spread.Objects().Length;
            for (; !spread.GM.isStartupDone && frames < 100; frames++) spread.Host.Step();
            Assert.InRange(frames, 2, 99);
            spreadObjects = spread.Objects();
            Assert.True(firstFrameObjects < spreadObjects.Length);
        }
        Assert.Equal(eagerGame(frames), spreadObjects);
    }

    [Fact]
    public void A_click_on_the_lobby_in_the_first_frame_finds_the_game_set_up_whole()
    {
        string[] spreadObjects;
        using (var spread = new Game(spread: true))
        {
            spread.ClickLobby();
            Assert.True(spread.GM.isPlaying);
            Assert.True(spread.GM.isStartupDone);
            spreadObjects = spread.Objects();
        }
        Assert.Equal(eagerGame(0, click: true), spreadObjects);
    }

    [Fact]
    public void A_game_built_on_the_start_up_thread_plays_on_the_thread_that_joined_it()
    {
        string[] builtHere, builtThere;
        using (var here = new Game(spread: true))
        {
            here.Host.Step(5);
            here.ClickLobby();
            builtHere = here.Objects();
        }
        using (var there = new Game(spread: true, builtOn: new StartupThread()))
        {
            // The managers the build published are this thread's now.
            Assert.Same(there.GM, GameManager.self);
            Assert.NotNull(UIManager.self);
            there.Host.Step(5);
            there.ClickLobby();
            Assert.True(there.GM.isPlaying);
            builtThere = there.Objects();
        }
        Assert.Equal(builtHere, builtThere);
    }

    [Fact]
    public void A_key_before_the_lobby_click_finishes_the_start_up_before_it_is_handled()
    {
        using var spread = new Game(spread: true);
        bool? doneWhenHeard = null;
        spread.Host.Engine.Get<InputSystem>().KeyPressed += _ => doneWhenHeard = spread.GM.isStartupDone;
        spread.Host.Keyboard().Press(KeyboardKey.Escape);
        Assert.True(doneWhenHeard);
    }
}
