using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Cutscene;
using Quillo.Platform;

namespace Quillo.Customers.Cutscene;

/// <summary>
/// A story-cut player: shows the frames of a <see cref="Cut"/> one after another, each picture
/// fading in (or set at once) with its line printed letter by letter (or faded in) under it. A tap
/// anywhere on the player finishes a line that is still printing, else moves to the next frame;
/// after the last frame it runs the end action and hides itself. The player is reused: every
/// cut begins with <see cref="init"/>.
/// </summary>
public sealed class CutScene : Component
{
    public const string SHOW_TYPE_FADE = "fade";
    public const string IMG_TYPE_FADE = "fade";

    /// <summary>How far a fade moves towards opaque each second (a share of what is left).</summary>
    public const float FADE_RATE = 0.8f;

    /// <summary>Once a fade is this close to opaque it is finished, rather than creeping on for ever.</summary>
    const float FADE_DONE = 0.99f;

    public const double CHAR_SECONDS = 0.05;

    /// <summary>A frame without a line still holds for this long before it counts as printed.</summary>
    public const double EMPTY_TEXT_SECONDS = 1;

    public Image img;
    public Text desc;
    public Button btn;
    public bool isPlay;
    public bool isTextPrint;
    public Cut cutData;
    public int idx;
    public string currentText = "";
    public Sprite currentImg;
    public Animator anim;

    Routine speechCr, imageCr;
    char[] enteredSpeech, printedSpeech;
    bool isInitComp;
    Action callback;
    GameManager GM;

    bool isCharMode => cutData?.show_type != SHOW_TYPE_FADE;

    /// <summary>Readies the player for a cut; the first call also finds its parts.</summary>
    public void init(Cut injectedCutData)
    {
        if (!isInitComp)
        {
            GM = GameManager.self;
            img = GameObject.Find("Image")?.GetComponent<Image>();
            desc = GameObject.Find("Text")?.GetComponent<Text>();
            btn = GetComponent<Button>();
            anim = GetComponent<Animator>();
            btn?.OnClick.AddListener(next);
            isInitComp = true;
        }
        stopRoutines();
        isPlay = false;
        isTextPrint = false;
        cutData = injectedCutData ?? new Cut();
        idx = 0;
        hideSpeech();
    }

    /// <summary>Shows the player and its first frame; <paramref name="injectedCallback"/> runs after the last.</summary>
    public void play(Action injectedCallback, Action beforePlayCallback)
    {
        GameObject.SetActive(true);
        isPlay = true;
        callback = injectedCallback;
        anim?.SetTrigger("play");
        beforePlayCallback?.Invoke();
        nextDesc();
    }

    /// <summary>The tap: finishes a line still printing letter by letter, else shows the next frame or ends the cut.</summary>
    public void next()
    {
        if (!isPlay) return;
        if (isCharMode && isTextPrint)
        {
            StopRoutine(speechCr);
            speechCr = null;
            setText(currentText);
            isTextPrint = false;
            return;
        }
        if (idx < cutData.cut_list.Count)
        {
            nextDesc();
            return;
        }
        isPlay = false;
        stopRoutines();
        var end = callback;
        callback = null;
        end?.Invoke();
        GameObject.SetActive(false);
    }

    public void hideSpeech() => setText("");

    void nextDesc()
    {
        isTextPrint = true;
        var frame = idx < cutData.cut_list.Count ? cutData.cut_list[idx] : new CutFrame();
        idx++;

        currentText = frame.desc ?? "";
        StopRoutine(speechCr);
        speechCr = StartRoutine(isCharMode ? printByChar(currentText) : fadeText(currentText));

        currentImg = GM != null ? GM.resourceSpriteLoad(string.Format("Img/Cut/{0}", frame.img)) : null;
        if (img == null) return;
        StopRoutine(imageCr);
        imageCr = null;
        if (cutData.img_type == IMG_TYPE_FADE) imageCr = StartRoutine(fadeImage(currentImg));
        else
        {
            img.Color = Color.White;
            img.Sprite = currentImg;
        }
    }

    IEnumerator fadeImage(Sprite sprite)
    {
        img.Color = new Color(1f, 1f, 1f, 0f);
        img.Sprite = sprite;
        yield return fadeIn(img);
        imageCr = null;
    }

    IEnumerator fadeText(string text)
    {
        if (text.Length == 0)
        {
            yield return Wait.Seconds(EMPTY_TEXT_SECONDS);
        }
        else
        {
            hideSpeech();
            if (desc != null)
            {
                desc.Color = new Color(1f, 1f, 1f, 0f);
                setText(text);
                yield return fadeIn(desc);
            }
        }
        isTextPrint = false;
        speechCr = null;
    }

    IEnumerator printByChar(string text)
    {
        if (text.Length == 0)
        {
            yield return Wait.Seconds(EMPTY_TEXT_SECONDS);
            isTextPrint = false;
            speechCr = null;
            yield break;
        }
        hideSpeech();
        if (desc != null) desc.Color = Color.White;
        enteredSpeech = text.ToCharArray();
        // Blanks hold the place of the letters still to come, so the line keeps its length while it
        // prints; line breaks stay where they are, so the lines do not jump about.
        printedSpeech = enteredSpeech.Select(c => c == '\n' ? '\n' : ' ').ToArray();
        var wait = Wait.Seconds(CHAR_SECONDS);
        for (int i = 0; i < enteredSpeech.Length; i++)
        {
            printedSpeech[i] = enteredSpeech[i];
            setText(new string(printedSpeech));
            yield return wait;
        }
        isTextPrint = false;
        speechCr = null;
    }

    /// <summary>Moves a graphic from its alpha towards opaque white, a little every frame.</summary>
    IEnumerator fadeIn(Graphic graphic)
    {
        // The alpha is kept here: the colour holds it in steps of 1/255, too coarse for the last
        // small steps of the fade, which would then never arrive.
        float alpha = graphic.Color.A / 255f;
        while (alpha < 1f)
        {
            yield return null;
            alpha += (1f - alpha) * Math.Clamp(FADE_RATE * Clock.DeltaTime, 0f, 1f);
            if (alpha >= FADE_DONE) alpha = 1f;
            graphic.Color = new Color(1f, 1f, 1f, alpha);
        }
    }

    void setText(string text)
    {
        if (desc != null) desc.Value = text;
    }

    void stopRoutines()
    {
        StopRoutine(speechCr);
        StopRoutine(imageCr);
        speechCr = null;
        imageCr = null;
    }
}
