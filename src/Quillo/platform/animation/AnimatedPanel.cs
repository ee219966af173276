using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Opens and closes a panel with animations: Show switches the object on and plays the opening
/// animation; Hide plays the closing one, then (by default) switches the object off and raises
/// <see cref="Hidden"/>. Switching the object on directly counts as a Show. The animations default
/// to a short pop and fade; set others before the panel first comes on.
/// </summary>
public sealed class AnimatedPanel : Component
{
    public const string ShowState = "show", HideState = "hide";

    Animator animator;
    bool hiding;

    public AnimationClip ShowAnimation { get; set; } = new AnimationClip(ShowState)
        .Scale(Key.At(0f, new Vector3(0.9f, 0.9f, 1f)), Key.At(0.2f, Vector3.One, Ease.OutBack))
        .Alpha(Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutQuad));

    public AnimationClip HideAnimation { get; set; } = new AnimationClip(HideState)
        .Scale(Key.At(0f, Vector3.One), Key.At(0.15f, new Vector3(0.9f, 0.9f, 1f), Ease.InQuad))
        .Alpha(Key.At(0f, 1f), Key.At(0.15f, 0f, Ease.InQuad));

    /// <summary>Switch the object off once the closing animation has ended.</summary>
    public bool DeactivateWhenHidden { get; set; } = true;

    /// <summary>True from Show until Hide.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True while the closing animation plays.</summary>
    public bool IsHiding => hiding;

    /// <summary>Raised when the opening animation has ended.</summary>
    public event Action Shown;

    /// <summary>Raised after the closing animation has ended (and the object was switched off).</summary>
    public event Action Hidden;

    protected override void Awake()
    {
        animator = GetComponent<Animator>() ?? GameObject.AddComponent<Animator>();
        animator.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnEnable() => PlayShow();

    /// <summary>A copy's listeners are its own to add.</summary>
    protected override void OnCloned(Component original)
    {
        Shown = null;
        Hidden = null;
    }

    protected override void OnDisable()
    {
        IsShown = false;
        hiding = false;
    }

    public void Show()
    {
        if (IsShown) return;
        // Coming on plays the opening through OnEnable.
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (IsShown) return;
        if (IsActiveAndEnabled) PlayShow();
        else IsShown = true; // a parent is off: the opening plays when it comes on
    }

    public void Hide()
    {
        if (!IsShown || hiding) return;
        IsShown = false;
        if (!IsActiveAndEnabled)
        {
            FinishHide();
            return;
        }
        hiding = true;
        Prepare();
        animator.Play(HideState);
    }

    void PlayShow()
    {
        IsShown = true;
        hiding = false;
        Prepare();
        animator.Play(ShowState);
    }

    /// <summary>The clips may have been replaced since the last time.</summary>
    void Prepare()
    {
        if (animator.GetState(ShowState)?.Clip != ShowAnimation) animator.AddState(ShowState, ShowAnimation);
        if (animator.GetState(HideState)?.Clip != HideAnimation) animator.AddState(HideState, HideAnimation);
    }

    void OnAnimationEnded(string state)
    {
        if (state == ShowState && IsShown) Shown?.Invoke();
        else if (state == HideState && hiding) FinishHide();
    }

    void FinishHide()
    {
        hiding = false;
        if (DeactivateWhenHidden) GameObject.SetActive(false);
        Hidden?.Invoke();
    }
}
