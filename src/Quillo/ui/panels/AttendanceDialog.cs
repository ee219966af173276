using Microsoft.Xna.Framework;
using Quillo.Core.ServerTime;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The attendance dialog: the 21 days of the reward table in three rows of seven, the
/// days already received marked "OK", the others with their amounts, and a close button.</summary>
public sealed class AttendanceDialog : ShellPanel
{
    public const int DAYS = AttendanceRewards.LAST_DAY, DAYS_PER_ROW = 7;
    static readonly string[] ROWS = { "content/panel/up", "content/panel/mid", "content/panel/down" };

    /// <summary>Received days: the amount gives way to "OK" and the slot fades back.</summary>
    static readonly Color RECEIVED_TINT = new(214, 238, 186), RECEIVED_ICON = new(255, 255, 255, 110), RECEIVED_INK = new(58, 112, 38);

    readonly List<GameObject> slots = new();

    public AttendanceDialog(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("bottom/cancel", close);
    }

    /// <summary>The day slots, in day order, once the dialog was first filled.</summary>
    public IReadOnlyList<GameObject> daySlots => slots;

    /// <summary>Fills the table for a day, then opens the dialog.</summary>
    public void show(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day)
    {
        fill(reward, rewardType, day);
        open();
    }

    /// <summary>Day d of the slots shows entry d of the table; days up to <paramref name="day"/> were received.</summary>
    void fill(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day)
    {
        if (slots.Count == 0) buildSlots();
        for (int i = 0; i < slots.Count; i++)
        {
            int d = i + 1;
            var slot = slots[i];
            bool received = d <= day;
            setText(slot.Find("day")?.GetComponent<Text>(), format("ui/attendance_day", d));
            var count = slot.Find("count")?.GetComponent<Text>();
            setText(count, received ? tr("ui/attendance_received") : $"+{reward[d]}");
            if (count != null) count.Color = received ? RECEIVED_INK : ShellStyle.Ink;
            var icon = slot.Find("icon")?.GetComponent<Image>();
            setImage(icon, GM?.resourceSpriteLoad(iconPath(rewardType[d])));
            if (icon != null) icon.Color = received ? RECEIVED_ICON : Color.White;
            if (slot.GetComponent<Image>() is { } back) back.Color = received ? RECEIVED_TINT : Color.White;
        }
    }

    static string iconPath(string type) => type switch
    {
        AttendanceRewards.GEM => "Img/UI/ui_gem",
        AttendanceRewards.GOLD => "Img/UI/ui_coin",
        _ => "Img/UI/ui_lottery",
    };

    void buildSlots()
    {
        var template = GM?.resourceTemplateLoad(DaySlotTemplate.PATH);
        if (template == null) return;
        for (int i = 0; i < DAYS; i++)
        {
            var row = obj?.Find(ROWS[i / DAYS_PER_ROW]);
            if (row == null) return;
            var slot = template.Instantiate(um.Scene, row);
            float x = (i % DAYS_PER_ROW + 0.5f) / DAYS_PER_ROW;
            new UiPlace(new Vector2(x, 0.5f), new Vector2(x, 0.5f), new Vector2(0.5f), Vector2.Zero,
                new Vector2(DaySlotTemplate.WIDTH, DaySlotTemplate.HEIGHT)).ApplyTo(slot.GetComponent<RectTransform>());
            slots.Add(slot);
        }
    }
}
