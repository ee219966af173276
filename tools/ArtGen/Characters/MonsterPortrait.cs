/*
 * Paints one monster onto a canvas from back to front. Draw lays down the body, the ears and the
 * large horns, covers them with the head, then adds the eyes, mouth, nose, headwear and effects.
 * The mood reaches only the face and the effects, so every other part gets the same input in each
 * mood.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Characters.MonsterParts;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Characters;

/// <summary>A head-and-shoulders monster in one mood, in a 320 x 360 design space.</summary>
public static class MonsterPortrait
{
    public const int Width = 320, Height = 360;

    public static void Draw(SKCanvas c, string name, MonsterSpec s, Mood mood)
    {
        var hash = new NameHash(name);
        Body(c, s);
        EarsBehind(c, s);
        // These horns go under the head, which hides whatever it overlaps; Nubs and Single come
        // after the headwear instead.
        if (s.Horns is Horns.Bull or Horns.Ram or Horns.Antlers) Horns(c, s);
        using var head = HeadPath(s.Head, hash);
        Ink.Body(c, head, s.Skin, Line);
        Marks(c, s, head, hash);

        float eyeY = Cy - R * 0.12f, eyeR = 17 * s.EyeSize;
        // Glowing eyes win over the eye count, so such a monster has two sockets whatever Eyes
        // says.
        if (s.GlowingEyes) Sockets(c, s, eyeY, eyeR, mood);
        else if (s.Eyes == 1) Faces.Eye(c, Cx, eyeY - 6, eyeR * 1.2f, mood, s.Iris, 5);
        else if (s.Eyes == 3)
        {
            Faces.Eye(c, Cx, eyeY - eyeR * 1.5f, eyeR * 0.7f, mood, s.Iris, 4);
            Faces.EyePair(c, Cx, eyeY + 4, R * 0.36f, eyeR * 0.9f, mood, s.Iris, 5, brows: false);
        }
        else Faces.EyePair(c, Cx, eyeY, R * 0.36f, eyeR, mood, s.Iris, 5);
        // EyePair and Sockets add brows themselves but Faces.Eye does not, so a lone eye gets its
        // brow here.
        if (s.Eyes == 1 && !s.GlowingEyes) Faces.Brow(c, Cx, eyeY - 6, eyeR * 1.2f, mood, true, 5);

        float mouthY = Cy + R * 0.52f;
        if (mood is Mood.Idle or Mood.Good) { Faces.Blush(c, Cx - R * 0.62f, Cy + R * 0.32f, 16); Faces.Blush(c, Cx + R * 0.62f, Cy + R * 0.32f, 16); }
        Faces.Mouth(c, Cx, mouthY, R * 0.22f, mood, 5);
        NoseAndTeeth(c, s, mood, mouthY);
        HeadwearFront(c, s, hash);
        if (s.Horns is Characters.Horns.Nubs or Characters.Horns.Single) Horns(c, s);
        MoodEffects(c, mood);
    }

    /// <summary>Empty eye sockets with a glowing light inside, for skulls and stone folk.</summary>
    private static void Sockets(SKCanvas c, MonsterSpec s, float y, float r, Mood mood)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = Cx + side * R * 0.36f;
            using var socket = Oval(new SKRect(x - r * 1.2f, y - r * 1.1f, x + r * 1.2f, y + r * 1.2f));
            Ink.Flat(c, socket, new SKColor(0x3A, 0x2A, 0x3A), 4);
            // Bad lowers the light and Surprise shrinks it: with r = 17 its radius falls from 8.5
            // to 5.1.
            float gy = y + (mood == Mood.Bad ? r * 0.2f : 0);
            float gr = mood == Mood.Surprise ? r * 0.3f : r * 0.5f;
            if (mood == Mood.Good) Ink.Curve(c, 5, s.Iris, P(x - r * 0.6f, gy + 4), P(x, gy - r * 0.4f), P(x + r * 0.6f, gy + 4));
            else
            {
                using var glow = Ink.Fill(s.Iris);
                c.DrawCircle(x, gy, gr, glow);
                Ink.Glint(c, x - gr * 0.3f, gy - gr * 0.3f, gr * 0.35f);
            }
            Faces.Brow(c, x, y, r, mood, side < 0, 5);
        }
    }
}
