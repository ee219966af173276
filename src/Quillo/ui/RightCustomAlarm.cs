using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// One alarm drawn in the right-side column: the customer's or the ingredient's picture with the
/// event's mark. A tap opens the panel that deals with the event; the alarm goes by itself after
/// <see cref="SHOW_TIME"/> seconds, or when the shell removes the alarms its event no longer needs.
/// </summary>
public sealed class RightCustomAlarm : Component
{
    public const float SHOW_TIME = 10f;

    public RightAlarm ra;
    public Image typeImg, pImg;
    public Button btn;
    public AnimatedPanel alarmUic;
    public GameManager GM;
    public UIManager UM;
    public float rightAlarmHeight;

    /// <summary>Set once the alarm is on its way out, so it neither acts nor counts any more.</summary>
    public bool isRemoved { get; private set; }

    public void init(RightAlarm injectedRa, float injectedHeight)
    {
        GM = GameManager.self;
        UM = UIManager.self;
        typeImg = ShellControls.find<Image>(GameObject, "wrapper/type_mark");
        pImg = ShellControls.find<Image>(GameObject, "wrapper/profile");
        btn = ShellControls.find<Button>(GameObject, "wrapper");
        alarmUic = ShellControls.find<AnimatedPanel>(GameObject, "wrapper");
        if (alarmUic != null) alarmUic.Hidden += () => Destroy(GameObject);
        btn?.OnClick.AddListener(onTap);
        ra = injectedRa;
        rightAlarmHeight = injectedHeight;
        draw();
    }

    public void draw()
    {
        switch (ra.type, ra.profile_type, ra.type_mark)
        {
            case ("quest", "customer", "regist_quest"):
                show(customerFrame(0), "Img/UI/exclamation");
                break;
            case ("quest", "customer", "complete_quest"):
                show(customerFrame(1), "Img/UI/question");
                break;
            case ("customer", "customer", _):
                show(customerFrame(1), "Img/UI/new_mark");
                break;
            case ("pot", "ing", _):
                show(GM?.resourceSpriteLoad("Img/Ingredients/" + ra.profile), ra.type_mark == "complete_pot" ? "Img/UI/full_grown" : null);
                break;
        }
        GetComponent<RectTransform>()?.SetSize(1, rightAlarmHeight);
        StartRoutine(lifetime());
    }

    Sprite customerFrame(int frame)
    {
        var frames = GM?.resourceSpriteAllLoad("Img/Customer/" + ra.profile);
        return frames == null || frames.Count == 0 ? null : frames[Math.Min(frame, frames.Count - 1)];
    }

    void show(Sprite picture, string markPath)
    {
        ShellControls.setImage(pImg, picture);
        ShellControls.setImage(typeImg, markPath == null ? null : GM?.resourceSpriteLoad(markPath));
    }

    IEnumerator lifetime()
    {
        yield return Wait.Seconds(SHOW_TIME);
        removeSelf();
    }

    void onTap()
    {
        if (isRemoved || UM == null) return;
        switch (ra.type, ra.type_mark)
        {
            case ("quest", "regist_quest"):
                UM.toggleQuest(true);
                break;
            case ("quest", "complete_quest") when ra.quest != null:
                UM.toggleQuestResult(true, ra.quest);
                break;
            case ("customer", "new_customer") when ra.customer != null:
                UM.toggleCustomerInfo(true, ra.customer);
                break;
            case ("pot", "complete_pot") when ra.ppi is { is_set_plants: true }:
                UM.togglePlantPotInfo(true, ra.ppi);
                break;
        }
        removeSelf();
    }

    /// <summary>Removes the alarm when the target describes its event (see the shell's removal operations).</summary>
    public void removeCheck(RightAlarm target)
    {
        if (matches(target)) removeSelf();
    }

    bool matches(RightAlarm target)
    {
        if (ra.type == "quest" && ra.quest != null && target.type == "quest")
            return (ra.type_mark == "regist_quest" && target.type_mark == "regist_quest")
                || (ra.type_mark == "complete_quest" && target.type_mark == "complete_quest" && target.quest == ra.quest);
        if (ra.type == "pot" && ra.ppi != null && target.type == "pot" && target.ppi != null)
            return ra.type_mark == "complete_pot" && target.type_mark == "complete_pot" && ra.ppi.idx == target.ppi.idx;
        return ra.type == "customer" && target.type == "customer";
    }

    /// <summary>A visible alarm plays its hiding animation and goes at its end; any other goes at once.</summary>
    public void removeSelf()
    {
        if (isRemoved) return;
        isRemoved = true;
        if (alarmUic != null && GameObject.ActiveInHierarchy && alarmUic.IsShown) alarmUic.Hide();
        else Destroy(GameObject);
    }
}
