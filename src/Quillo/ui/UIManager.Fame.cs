using System.Collections;
using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The fame display of the top bar: the stars of the current level, the experience bar, and the
// star effect of a level-up.
public sealed partial class UIManager
{
    public const int FAME_STAR_COUNT = 6;
    const float STAR_EFFECT_SECONDS = 1f;

    public GameObject celebNewMarkObj, topFameStarObj;
    public Animator topFameStarAnim, topStarEffectAnim;
    public Slider topFameExpSlider;
    Text topFameExpTxt;
    Routine starEffectCr;

    void wireFame()
    {
        onClick(topFameObj, "", onFameButton);
        topFameStarObj = find(topFameObj, "star");
        topFameStarAnim = topFameStarObj?.GetComponent<Animator>();
        topFameExpSlider = find<Slider>(topFameObj, "exp/Slider");
        topFameExpTxt = find<Text>(topFameObj, "exp/Text");
        topStarEffectAnim = topStarEffectObj?.GetComponent<Animator>();
    }

    /// <summary>
    /// With n = fame level - 1, star "s{i}" shows when n ≥ i and (i > 0 or n ≤ 0): level 1 shows
    /// only the empty star s0, a level L ≥ 2 the stars s1 to s(L - 1).
    /// </summary>
    public void updateTopFameStar()
    {
        int n = (GM?.getCurrentLevel() ?? 1) - 1;
        for (int i = 0; i < FAME_STAR_COUNT; i++)
            find(topFameStarObj, "s" + i)?.SetActive(n >= i && (i > 0 || n <= 0));
    }

    /// <summary>The bar runs from 0 to the experience the next level needs and shows the current experience.</summary>
    public void updateTopFameExp()
    {
        int next = GM?.getNextFameExp() ?? 0, current = GM?.getCurrentFameExp() ?? 0;
        if (topFameExpSlider != null)
        {
            topFameExpSlider.MinValue = 0;
            topFameExpSlider.MaxValue = Math.Max(0, next);
            topFameExpSlider.Value = current;
        }
        setText(topFameExpTxt, $"{current} / {next}");
    }

    /// <summary>A level-up: the star effect plays for a second, then the stars show the new level.</summary>
    public void showTopStarEffect()
    {
        if (!IsActiveAndEnabled) return;
        if (starEffectCr != null) StopRoutine(starEffectCr);
        starEffectCr = StartRoutine(starEffect());
    }

    IEnumerator starEffect()
    {
        topStarEffectObj?.SetActive(true);
        topStarEffectAnim?.SetTrigger("show");
        play("get_star");
        yield return Wait.Seconds(STAR_EFFECT_SECONDS);
        topStarEffectObj?.SetActive(false);
        updateTopFameStar();
        starEffectCr = null;
    }
}
