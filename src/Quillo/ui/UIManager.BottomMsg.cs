using System.Collections;
using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The message line at the bottom of the screen. A newer message replaces the one showing at once
// and stays its own full time; there is no queue.
public sealed partial class UIManager
{
    Text bottomMsg;
    Routine bottomMsgCr;

    void wireBottomMsg()
    {
        bottomMsgUic = bottomMsgObj?.GetComponent<AnimatedPanel>();
        bottomMsg = find<Text>(bottomMsgObj, "Text");
    }

    /// <summary>Shows a message on the bottom line for delay seconds.</summary>
    public void setBottomMsg(string msg, float delay)
    {
        if (bottomMsgCr != null)
        {
            StopRoutine(bottomMsgCr);
            bottomMsgCr = null;
        }
        if (bottomMsgObj == null || !IsActiveAndEnabled) return;
        bottomMsgCr = StartRoutine(showBottomMsg(display(msg), delay));
    }

    IEnumerator showBottomMsg(string msg, float delay)
    {
        setText(bottomMsg, msg);
        if (bottomMsgUic != null)
        {
            // A message that replaces another pops in again, so the change is seen.
            if (bottomMsgUic.IsShown) bottomMsgUic.Hide();
            bottomMsgUic.Show();
        }
        else bottomMsgObj.SetActive(true);
        yield return Wait.Seconds(delay);
        if (bottomMsgUic != null) bottomMsgUic.Hide();
        else bottomMsgObj.SetActive(false);
        bottomMsgCr = null;
    }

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
