/*
 * Binds the drawing routines in Icons and ShellIcons to the resource paths they are saved under,
 * and chooses a pixel size for each. The local Icon helper creates a picture, lets the routine
 * draw on it and saves it. Adding an icon means adding a call here with a path that isn't already
 * taken, since a repeated path overwrites the earlier image.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Interface;

/// <summary>Writes every fixed icon path the game loads.</summary>
public static class IconArt
{
    public static void DrawAll(ResourceWriter w)
    {
        // Only the pixel size varies; the drawing space stays 128 wide. At 96 pixels the scale is
        // 0.75, so a coin of radius 52 comes out with a radius of 39 pixels.
        void Icon(string path, Action<SKCanvas> draw, int size = 128)
        {
            using var pic = new Picture(size, size, 128);
            draw(pic.Canvas);
            w.Save(path, pic);
        }

        Icon("Img/UI/ui_coin", c => Icons.Coin(c, 64, 64, 52), 96);
        Icon("Img/UI/ui_gem", c => Icons.Gem(c, 64, 64, 52, Palette.Gem), 96);
        // Same drawing as ui_coin, saved under its own path at a smaller size.
        Icon("Img/UI/ui_garden_coin", c => Icons.Coin(c, 64, 64, 52), 72);
        Icon("Img/UI/ui_garden_ruby", c => Icons.Gem(c, 64, 64, 52, Palette.Ruby), 72);
        Icon("Img/UI/ui_lottery", c => Icons.Ticket(c, Palette.Gold.Lighter(0.3f), lost: false), 96);
        Icon("Img/UI/lotto_x", c => Icons.Ticket(c, Palette.Stone.Lighter(0.3f), lost: true));
        Icon("Img/UI/new_mark", Icons.NewMark, 80);
        Icon("Img/UI/full_grown", Icons.FullGrown, 80);
        Icon("Img/UI/exclamation", c => Icons.MarkBubble(c, Palette.Gold, question: false), 80);
        Icon("Img/UI/question", c => Icons.MarkBubble(c, Palette.Water, question: true), 80);
        Icon("Img/UI/icon_play", Icons.Play, 96);
        Icon("Img/UI/icon_pause", Icons.Pause, 96);
        // These two repeat the button icons at the root of the resources folder, outside the
        // folders that the generator sweeps for stale pictures.
        Icon("icon_play", Icons.Play, 96);
        Icon("icon_pause", Icons.Pause, 96);
        Icon("Etc/eraser", Icons.Eraser, 96);
        Icon("Img/Etc/gold", c => Icons.Coin(c, 64, 64, 52), 64);
        Icon("Img/Etc/gem", c => Icons.Gem(c, 64, 64, 52, Palette.Gem), 64);
        // With no size given, the piles are saved at the full 128 pixels.
        Icon("Img/Etc/golds", Icons.CoinPile);
        Icon("Img/Etc/gems", Icons.GemPile);

        // The daily-quest kinds, one symbol each.
        Icon("Img/UI/ui_customer", Icons.Customer, 96);
        Icon("Img/UI/ui_celeb", Icons.Crown, 96);
        Icon("Img/UI/ui_quest", Icons.Scroll, 96);
        Icon("Img/UI/ui_pot", Icons.FlowerPot, 96);
        Icon("Img/UI/ui_contest", c => Icons.Trophy(c, Palette.Gold), 96);
        Icon("Img/UI/ui_wagon", Icons.Wagon, 96);
        Icon("Img/UI/ui_ads", Icons.Boost, 96);

        // The top bar's and the serving bar's buttons.
        Icon("Img/UI/ui_book", ShellIcons.Book, 96);
        Icon("Img/UI/ui_config", ShellIcons.Gear, 96);
        Icon("Img/UI/ui_clock", ShellIcons.Clock, 96);
        Icon("Img/UI/ui_camera", ShellIcons.Camera, 96);
        Icon("Img/UI/ui_daily_quest", ShellIcons.DailyPage, 96);
    }
}
