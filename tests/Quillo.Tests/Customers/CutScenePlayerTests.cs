/*
 * Drives the story-cut players through taps and game time and checks what they show and when they
 * end. A nested scene starts a cut on a named player and counts the calls of its end callback. The
 * two show modes differ in what a tap does: a line that prints letter by letter is first completed
 * and only then left, while a fading frame is left at once. Timings come from the player's own
 * constants, with small margins for frame steps.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Cutscene;
using Quillo.Customers.Cutscene;
using Quillo.Platform;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Customers;

/// <summary>The story-cut players of the game scene, played as the day plays them and tapped through
/// with the pointer.</summary>
public class CutScenePlayerTests
{
    sealed class CutGame : GameTestScene
    {
        /// <summary>
        /// A count rather than a flag, so that an end callback fired twice is noticed.
        /// </summary>
        public int ended;

        public CutScene Player(string name) => FindInScene("CutScene/" + name).GetComponent<CutScene>();

        public CutScene Play(string player, Cut cut)
        {
            StoryCuts.play(GM, player, cut, null, () => ended++);
            return Player(player);
        }

        public void Tap() => Host.Pointer().Click(new Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height / 2f));
    }

    static Cut oneFrame(string showType, string text) => new()
    {
        show_type = showType,
        cut_list = { new CutFrame { desc = text, img = "cut_intro1" } },
    };

    [Fact]
    public void A_tap_while_a_line_prints_finishes_it_and_the_next_tap_ends_the_cut()
    {
        using var game = new CutGame();
        var player = game.Play(CutSceneLayout.NORMAL, oneFrame("char", "Hello there"));
        Assert.True(game.GM.isCutPause);
        game.Host.RunSeconds(0.2);
        Assert.True(player.isTextPrint);
        // The part not yet printed is held as trailing white space: the value has all 11
        // characters from the start, and trimming leaves only the printed ones.
        var shown = player.desc.Value.TrimEnd();
        Assert.InRange(shown.Length, 2, 8);
        Assert.StartsWith(shown, "Hello there");
        Assert.Equal("Hello there".Length, player.desc.Value.Length);

        game.Tap();
        Assert.Equal("Hello there", player.desc.Value);
        Assert.False(player.isTextPrint);
        Assert.True(player.isPlay);
        Assert.Equal(0, game.ended);

        game.Tap();
        Assert.Equal(1, game.ended);
        Assert.False(game.GM.isCutPause);
        Assert.False(game.GM.cutSceneObj.ActiveSelf);
        Assert.False(player.GameObject.ActiveSelf);
        // The player is hidden by now, so a further tap must not end the cut a second time.
        game.Tap();
        Assert.Equal(1, game.ended);
    }

    [Fact]
    public void A_line_printed_to_its_end_leaves_one_tap_to_end_the_cut()
    {
        using var game = new CutGame();
        var player = game.Play(CutSceneLayout.NORMAL, oneFrame("char", "Hello"));
        // Five letters at the player's pace, plus a tenth of a second of slack.
        game.Host.RunSeconds(5 * CutScene.CHAR_SECONDS + 0.1);
        Assert.Equal("Hello", player.desc.Value);
        Assert.False(player.isTextPrint);
        game.Tap();
        Assert.Equal(1, game.ended);
    }

    [Theory]
    [InlineData("char")]
    [InlineData("fade")]
    public void An_empty_line_still_holds_its_frame_for_a_second(string showType)
    {
        using var game = new CutGame();
        var player = game.Play(CutSceneLayout.NORMAL, oneFrame(showType, ""));
        // Looks 0.05 seconds before the limit and, after the next run, 0.05 seconds past it, so a
        // hold that is too short or too long fails.
        game.Host.RunSeconds(CutScene.EMPTY_TEXT_SECONDS - 0.05);
        Assert.True(player.isTextPrint);
        game.Host.RunSeconds(0.1);
        Assert.False(player.isTextPrint);
        Assert.Equal("", player.desc.Value);
    }

    [Fact]
    public void In_fade_mode_a_tap_moves_on_at_once_while_the_picture_fades_in()
    {
        using var game = new CutGame();
        var cut = StoryCuts.intro(game.Engine.Localization);
        var player = game.Play(CutSceneLayout.NORMAL, cut);
        Assert.Equal(0, player.img.Color.A);
        Assert.Same(game.GM.resourceSpriteLoad("Img/Cut/cut_intro1"), player.img.Sprite);
        game.Host.RunSeconds(0.5);
        // The range leaves out 0 and 255, which proves the fade is under way. The text is already
        // complete, and isTextPrint stays true until the fade is over.
        Assert.InRange(player.img.Color.A, 1, 254);
        Assert.Equal(cut.cut_list[0].desc, player.desc.Value);
        Assert.True(player.isTextPrint);

        game.Tap();
        Assert.Same(game.GM.resourceSpriteLoad("Img/Cut/cut_intro2"), player.img.Sprite);
        Assert.Equal(cut.cut_list[1].desc, player.desc.Value);
        // The new frame starts its own fade from nothing, although the previous one was cut short.
        Assert.Equal(0, player.desc.Color.A);

        // Left alone, the picture and the line come to full strength and stay there.
        game.Host.RunSeconds(8);
        Assert.Equal((255, 255), (player.img.Color.A, player.desc.Color.A));
        Assert.False(player.isTextPrint);

        game.Tap();
        game.Tap();
        // The second frame was showing, so these two taps lead to the third and fourth; the next
        // one ends the cut after its fourth and last frame.
        Assert.Equal(0, game.ended);
        game.Tap();
        Assert.Equal(1, game.ended);
    }

    [Fact]
    public void The_level_up_cut_shows_its_stars_at_once_and_prints_its_lines()
    {
        using var game = new CutGame();
        var player = game.Play(CutSceneLayout.LEVEL_UP, StoryCuts.levelUp(game.Engine.Localization, 3));
        // Reaching level 3 shows the picture of two stars, and the second line is likewise
        // formatted with 2: both use the level less one.
        Assert.Same(game.GM.resourceSpriteLoad("Img/Cut/cut_star2"), player.img.Sprite);
        Assert.Equal(Color.White, player.img.Color);
        Assert.True(player.isTextPrint);
        game.Tap();
        // The first tap completes the first line and this one starts the second, which is why
        // printing is on again.
        game.Tap();
        Assert.True(player.isTextPrint);
        var second = game.Engine.Localization.Format("ui/cut_lvup_2", 2);
        // The wait follows the length of the localized line, so a reworded text does not break the
        // test.
        game.Host.RunSeconds(second.Length * CutScene.CHAR_SECONDS + 0.2);
        Assert.Equal(second, player.desc.Value);
        Assert.Same(game.GM.resourceSpriteLoad("Img/Cut/cut_star2"), player.img.Sprite);
        game.Tap();
        Assert.Equal(1, game.ended);
    }
}
