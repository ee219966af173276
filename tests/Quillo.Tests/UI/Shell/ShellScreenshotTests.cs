/*
 * Checks the two buttons of the food serving view, the camera and the pause. Both tests open the
 * view with toggleFoodDistUI and let it settle before clicking. The camera test swaps in a fake
 * capture and a temporary pictures folder, so it can compare the file names and scale asked for.
 */
using Quillo.Platform;
using Quillo.Tests.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellScreenshotTests
{
    sealed class FakeCapture : IScreenCapture
    {
        public readonly List<(string Path, float Scale)> shots = new();
        public void SaveScreenshot(string path, float scale = 1f)
        {
            shots.Add((path, scale));
            // Leaves a real file behind, so that the next click finds the number taken in the
            // folder.
            File.WriteAllText(path, "picture");
        }
    }

    [Fact]
    public void The_camera_button_saves_pictures_at_twice_the_resolution_under_new_numbers_without_replacing_any()
    {
        using var folder = new TempFolder();
        // Takes number 1 in advance, so the first picture has to become number 2.
        var old = folder.File("quillo_1.png", "an older picture");
        using var game = new ShellGame();
        var capture = new FakeCapture();
        game.Engine.Set<IScreenCapture>(capture);
        game.Engine.PicturesFolder = folder.Path;
        game.UM.toggleFoodDistUI(true, "Dish");
        game.Settle();

        game.Click("FoodDistUI/capture").Click("FoodDistUI/capture");
        Assert.Equal(new[] { ("quillo_2.png", 2f), ("quillo_3.png", 2f) }, capture.shots.Select(s => (Path.GetFileName(s.Path), s.Scale)));
        Assert.Equal("an older picture", File.ReadAllText(old));
    }

    [Fact]
    public void The_pause_button_flips_the_serving_pause_and_its_picture()
    {
        using var game = new ShellGame();
        game.UM.toggleFoodDistUI(true, "Dish");
        game.Settle();
        var image = game.Find("FoodDistUI/pause").GetComponent<Image>();
        game.Click("FoodDistUI/pause");
        Assert.True(game.GM.distFoodPauseFlag);
        // The picture shows what a press will do, so a paused game shows the play icon.
        Assert.Same(game.GM.resourceSpriteLoad("Img/UI/icon_play"), image.Sprite);
        game.Click("FoodDistUI/pause");
        Assert.Same(game.GM.resourceSpriteLoad("Img/UI/icon_pause"), image.Sprite);
    }
}
