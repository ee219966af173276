/*
 * Drives one customer from entry to exit through animation events, routines and calls from the
 * arrival and exit code. init loads the record and starts the patience clock, and the entry
 * animation ends in endIn. CustomerArrival then calls greeting, present and order, the last of
 * which arms the patience limit. Serving or an angry exit disarms it, and CustomerExit finishes
 * with bye and done, whose animation leads to goOut. Awake has to run before init, because init
 * uses the manager and the panel texts found there.
 */
using System.Collections;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>
/// The customer standing in the tavern: it walks in, greets, hands over its present, says its
/// order and waits with a patience clock until it is served or leaves in anger, then walks out.
/// The timed arrival and the exit are the game manager's routines; this holds the customer's own
/// state, lines and faces.
/// </summary>
public sealed class CustomerInGame : Component, IPointerClickHandler
{
    public const int FACE_IDLE = 0, FACE_GOOD = 1, FACE_BAD = 2, FACE_SURPRISE = 3;

    /// <summary>
    /// CustomerExit holds the walk out on this flag while the dish result panel is open;
    /// endCustomerActionBy raises it.
    /// </summary>
    public bool isByeStandby;
    public ParticleSystem favorUpPs, favorDownPs;
    public Customer customerData;
    public Animator anim;
    public SpriteRenderer sr;
    public GameObject speechObj;
    public TextRenderer speechTxt;
    public IReadOnlyList<Sprite> faceSprites = Array.Empty<Sprite>();
    public GameObject infoPanelObj;
    public TextRenderer infoTxt;
    public Routine checkLoopCr;
    /// <summary>
    /// Unpaused seconds since init, not since the order, so the walk in and the greeting already
    /// use up patience.
    /// </summary>
    public int waitTick;
    /// <summary>
    /// True only while the limit is enforced: order raises it; startEat, waitAnger and
    /// angerNoRecipe lower it.
    /// </summary>
    public bool waitTickCheckFlag;
    public bool isEatStarted;
    /// <summary>
    /// Raised by CustomerArrival once the order is free style or its recipe is unlocked, and
    /// lowered again when the customer leaves in anger.
    /// </summary>
    public bool isEatOk;
    public GameManager GM;
    /// <summary>
    /// init blanks the present fields, so they have to be filled after it and before present runs.
    /// </summary>
    public string presentIngName = "";
    public int presentIngCount;
    public string presentSubIngName = "";
    public int presentSubIngCount;

    Routine speechCr, favorEffectCr;

    Localization texts => Engine.Localization;

    protected override void Awake()
    {
        GM = GameManager.self;
        anim = GetComponent<Animator>();
        sr = GameObject.Find("render")?.GetComponent<SpriteRenderer>();
        var ui = GameObject.Find("ui");
        speechObj = ui?.Find("speech");
        speechTxt = speechObj?.Find("Text")?.GetComponent<TextRenderer>();
        infoPanelObj = ui?.Find("info");
        infoTxt = infoPanelObj?.Find("Text")?.GetComponent<TextRenderer>();
    }

    public void init(Customer injectedCustomerData)
    {
        favorUpPs?.GameObject.SetActive(false);
        favorDownPs?.GameObject.SetActive(false);
        infoPanelObj?.SetActive(false);
        presentIngName = presentSubIngName = "";
        presentIngCount = presentSubIngCount = 0;
        isEatOk = false;
        isByeStandby = false;
        customerData = injectedCustomerData;
        // Without sprites the list is empty and changeFace does nothing. The load has to come
        // before the changeFace call below, which picks from this list.
        faceSprites = GM.resourceSpriteAllLoad("Img/Customer/" + customerData.name) ?? Array.Empty<Sprite>();
        setInfo();
        // Ends the loop of an earlier init; two loops would both raise waitTick and halve the
        // patience.
        StopRoutine(checkLoopCr);
        checkLoopCr = StartRoutine(patienceLoop());
        changeFace(FACE_IDLE);
        StartRoutine(entrySound());
    }

    public void setInfo()
    {
        if (infoTxt == null) return;
        string name = CustomerDialogue.getName(customerData, texts);
        if (customerData.is_celebrity)
        {
            infoTxt.Text = Placeholders.Fill("{0}\n\n" + texts.Translate("ui/celeb_title"), name);
            return;
        }
        // Typed as object because it holds either the favour number or "?" for a customer without
        // a register entry.
        object favor = GM.getVisitCustomerInfo(customerData.name) is { } info ? info.favor_point : "?";
        infoTxt.Text = Placeholders.Fill("{0}\n\n" + texts.Translate("ui/favor_title") + ":{1}", name, favor);
    }

    // Seconds count only while the game runs; the limit holds from the order until serving.
    IEnumerator patienceLoop()
    {
        waitTick = 0;
        while (true)
        {
            yield return Wait.Seconds(1);
            // A paused second is dropped, not made up later.
            if (GM.isPause || GM.isCutPause) continue;
            waitTick += 1;
            // The comparison is strict: with a patience of 60 the customer still waits at tick 60
            // and gets angry at 61.
            if (waitTickCheckFlag && getWaitTick() < waitTick) waitAnger();
        }
    }

    IEnumerator entrySound()
    {
        AudioManager.self?.play("door");
        yield return Wait.Seconds(1);
        // The fanfare follows the door sound by a second and plays once per celebrity, since the
        // flag is saved with the visit entry.
        if (customerData.is_celebrity && GM.getCelebVisitInfo(customerData.name) is { is_show_effect: false } info)
        {
            info.is_show_effect = true;
            GM.saveVisitCelebInfoList();
            AudioManager.self?.play("celeb");
        }
    }

    public void speech(string msg, float delay, float hideDelay)
    {
        // The text changes at once, even when the bubble itself appears only after the delay.
        if (speechTxt != null) speechTxt.Text = msg ?? "";
        runSpeech(bubble(true, delay, hideDelay));
    }

    public void hideSpeech() => runSpeech(bubble(false, 0, 0));

    void runSpeech(IEnumerator body)
    {
        // Stops the previous bubble routine first; otherwise its pending hide could close the new
        // line early.
        StopRoutine(speechCr);
        speechCr = StartRoutine(body);
    }

    IEnumerator bubble(bool show, float delay, float hideDelay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        speechObj?.SetActive(show);
        // A hideDelay of 0 leaves the bubble open until the next speech or hideSpeech.
        if (!show || hideDelay <= 0) yield break;
        yield return Wait.Seconds(hideDelay);
        speechObj?.SetActive(false);
    }

    /// <summary>
    /// Indexes used here: 0 greeting, 1 order, 2 angry goodbye, 3 normal goodbye, 4 waited too
    /// long, 5 recipe not available.
    /// </summary>
    public string commonLine(int index) => CustomerDialogue.getCommonDialog(customerData, index, texts);

    public void greeting() => speech(commonLine(0), 0, 0);

    public void order()
    {
        waitTickCheckFlag = true;
        speech(commonLine(1), 0, 0);
    }

    public void feedback(string msg) => speech(msg, 0, 0);

    public void bye(bool isAnger) => speech(commonLine(isAnger ? 2 : 3), 0, 1);

    /// <summary>Hands over the present and answers how long to let the present line show; 0 without one.</summary>
    public float present()
    {
        // The second present depends on the first: without a main ingredient neither is given, and
        // the arrival skips its pause.
        if (string.IsNullOrEmpty(presentIngName) || presentIngCount <= 0) return 0;
        speech(texts.Translate(customerData.present_dialogue), 0, 0);
        GM.giveIngPresent(presentIngName, presentIngCount, false);
        if (!string.IsNullOrEmpty(presentSubIngName) && presentSubIngCount > 0) GM.giveIngPresent(presentSubIngName, presentSubIngCount, true);
        return 1.5f;
    }

    public void anger(string angerType)
    {
        // Other anger types say nothing here; the goodbye line still follows from bye.
        if (angerType == "wait") speech(commonLine(4), 0, 0);
        else if (angerType == "no_recipe") speech(commonLine(5), 0, 0);
    }

    public void waitAnger()
    {
        // Lowered before leaving, so the next tick of the patience loop cannot send the customer
        // out a second time.
        waitTickCheckFlag = false;
        if (!isEatStarted) GM.customerAngerOut("wait");
    }

    public void angerNoRecipe()
    {
        // Stops the clock from starting a second exit while this one is under way.
        waitTickCheckFlag = false;
        GM.customerAngerOut("no_recipe");
    }

    /// <summary>The plate was served to this customer; the kitchen clears <see cref="isEatOk"/> first.</summary>
    public void startEat()
    {
        infoPanelObj?.SetActive(false);
        waitTickCheckFlag = false;
        isEatStarted = true;
    }

    public void setEatOkFlag(bool flag) => isEatOk = flag;
    public bool getIsEatOk() => isEatOk;
    public bool getIsEatStarted() => isEatStarted;
    public Customer getCustomerData() => customerData;

    /// <summary>The patience in seconds: the record's, plus the interiors' waiting-time boost.</summary>
    public int getWaitTick() => customerData.wait_tick + MathR.R(GM.getBoostEffectValue("wait_time"));

    public string getWaitTimeTxt()
    {
        // 125 seconds left reads "2:05" and 0 reads "0:00"; only a negative rest gives the dashes.
        int remaining = getWaitTick() - waitTick;
        return remaining < 0 ? "--:--" : string.Format("{0:0}:{1:00}", remaining / 60, remaining % 60);
    }

    public void changeFace(int faceNo)
    {
        // A number outside the loaded sprites keeps the current face.
        if (sr != null && faceNo >= 0 && faceNo < faceSprites.Count) sr.Sprite = faceSprites[faceNo];
    }

    /// <summary>The invitation line of the customer's special day.</summary>
    public void eventInfo()
    {
        var lines = customerData.event_dialogue;
        if (customerData.event_type == "wagon" && lines.Count > 0)
            speech(texts.Format(lines[0], Random.Range(1, 100)), 0, 0);
        else if (customerData.event_type == "contest" && lines.Count > 1)
            speech(texts.Translate(lines[1]), 0, 0);
    }

    public void setFavorUpdateEffect(int updatedFavorPoint)
    {
        if (updatedFavorPoint == 0) return;
        // Only the sign matters: a change of -5 plays the same effect as -10.
        var ps = updatedFavorPoint > 0 ? favorUpPs : favorDownPs;
        if (ps == null) return;
        StopRoutine(favorEffectCr);
        favorEffectCr = StartRoutine(favorEffect(ps));
    }

    IEnumerator favorEffect(ParticleSystem ps)
    {
        ps.GameObject.SetActive(true);
        ps.Play();
        yield return Wait.Seconds(3);
        ps.Stop();
        ps.GameObject.SetActive(false);
    }

    /// <summary>
    /// Triggers the exit animation, whose last frame calls goOut; the object lives until then.
    /// </summary>
    public void done() => anim?.SetTrigger("out");

    /// <summary>The entry animation's last frame.</summary>
    public void endIn() => GM.customerIn();

    /// <summary>The exit animation's last frame: the tavern is empty again.</summary>
    public void goOut()
    {
        // The manager lets go of the customer before the object is destroyed.
        GM.customerOut();
        Destroy(GameObject);
    }

    public void OnPointerClick(PointerEventData e) => GM.UM?.toggleCustomerInfo(true, customerData);
}
