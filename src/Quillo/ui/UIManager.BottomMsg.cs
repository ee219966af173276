namespace Quillo.UI;

// The message line at the bottom of the screen (ui/panels/BottomMessage) and the messages other
// subsystems put on it.
public sealed partial class UIManager
{
    // Made on first use: a message may come before the shell is wired (a failed save at start-up).
    BottomMessage bottomMessageLine;
    BottomMessage bottomMessage => bottomMessageLine ??= new BottomMessage(this, bottomMsgObj);

    /// <summary>Shows a message on the bottom line for delay seconds.</summary>
    public void setBottomMsg(string msg, float delay) => bottomMessage.show(display(msg), delay);

    /// <summary>The error sound and a one-second message.</summary>
    public void setBottomErrorMsg(string msg)
    {
        soundError();
        setBottomMsg(msg, 1);
    }

    public void getGold(int gold) => setBottomMsg(format("ui/msg_gotcha_gold", gold), 1);

    public void getGem(int gem) => setBottomMsg(format("ui/msg_gotcha_gem", gem), 1);

    public void noGold() => setBottomErrorMsg(tr("ui/msg_lack_gold"));

    public void noGem() => setBottomErrorMsg(tr("ui/msg_lack_gem"));

    public void noQuestSlot() => setBottomErrorMsg(format("ui/msg_quest_max", GM?.maxQuestCount ?? 0));
}
