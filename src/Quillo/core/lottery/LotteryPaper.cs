using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core.Lottery;

/// <summary>
/// The scratch card. Its prize is set up hidden under the cover "lottery_front"; dragging the
/// pointer over the card leaves eraser marks that cut the cover away. The first mark uses the
/// ticket; more than <see cref="SHOW_COUNT"/> marks reveal and pay the prize. Positions are in the
/// card's units: <see cref="UNIT"/> world units each, from the card object's origin.
/// </summary>
public sealed class LotteryPaper : Component
{
    public const float DIST = 0.5f, OUT_DIST = 5f, LEFT_EDGE = -0.5f, HALF_HEIGHT = 3f;
    public const int SHOW_COUNT = 50;

    /// <summary>World units per card unit; the screen's builder sizes the card's pictures to it.</summary>
    public float UNIT = 0.32f;
    public Sprite eraserSprite;
    public float eraserWorldSize = 0.4f;

    public LotteryItem li;
    public bool isInit, isProgress, isPressed, isUseLottery;
    public Vector2 lastPos = new(float.MaxValue);

    GameObject frontTr, midSr;
    TextRenderer midTitle;
    readonly List<GameObject> marks = new(), freeMarks = new();

    static GameManager GM => GameManager.self;

    public int markCount => marks.Count;

    void bind()
    {
        if (isInit) return;
        isInit = true;
        frontTr = GameObject.Find("lottery_front");
        midSr = GameObject.Find("lottery_mid");
        midTitle = GameObject.Find("desc/title")?.GetComponent<TextRenderer>();
    }

    /// <summary>Sets the card up for a prize; usedTicket for a card whose ticket was already used.</summary>
    public void init(LotteryItem item, bool usedTicket = false)
    {
        bind();
        clearEraser();
        frontTr?.SetActive(true);
        li = item;
        setMidImage();
        isProgress = true;
        isUseLottery = usedTicket;
        isPressed = false;
        lastPos = new Vector2(float.MaxValue);
    }

    public void setMidImage()
    {
        var gm = GM;
        if (gm == null || li == null) return;
        var (picture, title) = LotteryPrizes.look(gm, li);
        if (midSr?.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.Sprite = gm.resourceSpriteLoad(picture);
            fitMid(sr);
        }
        if (midTitle != null) midTitle.Text = title;
    }

    /// <summary>The prize picture fills a square of two card units, whatever its own size.</summary>
    void fitMid(SpriteRenderer sr)
    {
        if (sr.Sprite == null) return;
        float side = 2.2f * UNIT, native = Math.Max(sr.Sprite.Width, sr.Sprite.Height) / sr.Sprite.PixelsPerUnit;
        var parent = midSr.Parent?.Transform.LossyScale ?? Vector3.One;
        midSr.Transform.LocalScale = new Vector3(side / native / parent.X, side / native / parent.Y, 1);
    }

    protected override void Update()
    {
        if (isProgress) scratch();
    }

    public void release() => isPressed = false;

    public void scratch()
    {
        var input = Engine.Get<InputSystem>();
        if (input == null) return;
        if (input.WasPointerPressed && input.IsPointerDown) isPressed = true;
        if (!input.IsPointerDown) isPressed = false;
        if (!isPressed) return;

        var world = Camera.MainWorldPoint(Scene, input.PointerPosition);
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var at = (world - origin) / UNIT;
        if (at.X < LEFT_EDGE || at.X > OUT_DIST || Math.Abs(at.Y) > HALF_HEIGHT || Vector2.Distance(at, lastPos) < DIST) return;

        if (!isUseLottery)
        {
            isUseLottery = true;
            GM?.changeLottery(-1);
            GM?.TM?.saveLotteryCard();
        }
        spawnMark(at);
        lastPos = at;
        if (AudioManager.self is { } audio && !audio.isPlaying("lottery_scratch")) audio.play("lottery_scratch");
        if (marks.Count > SHOW_COUNT) show();
    }

    /// <summary>A mark from the card's own pool: a released one when there is one, else a new one.</summary>
    void spawnMark(Vector2 at)
    {
        if (frontTr == null) return;
        GameObject mark;
        if (freeMarks.Count > 0)
        {
            mark = freeMarks[^1];
            freeMarks.RemoveAt(freeMarks.Count - 1);
            mark.SetActive(true);
        }
        else
        {
            mark = new GameObject("eraser", frontTr);
            mark.AddComponent(new SpriteMask { Sprite = eraserSprite, IsCustomRangeActive = true, BackSortingOrder = coverOrder - 1, FrontSortingOrder = coverOrder });
            if (eraserSprite != null)
            {
                float native = Math.Max(eraserSprite.Width, eraserSprite.Height) / eraserSprite.PixelsPerUnit;
                var parent = frontTr.Transform.LossyScale;
                mark.Transform.LocalScale = new Vector3(eraserWorldSize / native / parent.X, eraserWorldSize / native / parent.Y, 1);
            }
        }
        var origin = Transform.Position;
        mark.Transform.Position = new Vector3(origin.X + at.X * UNIT, origin.Y + at.Y * UNIT, origin.Z - 1);
        marks.Add(mark);
    }

    int coverOrder => frontTr?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;

    /// <summary>Reveals the prize and pays it; the screen moves on two seconds later.</summary>
    public void show()
    {
        isProgress = false;
        isPressed = false;
        frontTr?.SetActive(false);
        clearEraser();
        var gm = GM;
        if (gm == null || li == null) return;
        bool won = gm.getRewardFromLottery(li);
        AudioManager.self?.play(won ? "lottery_win" : "lottery_lose");
        gm.TM?.lotteryRevealed(won);
    }

    public void clearEraser()
    {
        foreach (var mark in marks)
        {
            mark.SetActive(false);
            freeMarks.Add(mark);
        }
        marks.Clear();
    }

    public void toggle(bool flag) => GameObject.SetActive(flag);
}
