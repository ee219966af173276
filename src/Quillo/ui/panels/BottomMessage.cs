using System.Collections;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The message line at the bottom of the screen. A newer message replaces the one
/// showing at once and stays its own full time; there is no queue.</summary>
public sealed class BottomMessage
{
    readonly UIManager um;
    readonly GameObject obj;
    readonly AnimatedPanel uic;
    readonly Text text;
    Routine showing;

    public BottomMessage(UIManager um, GameObject obj)
    {
        this.um = um;
        this.obj = obj;
        uic = obj?.GetComponent<AnimatedPanel>();
        text = ShellControls.find<Text>(obj, "Text");
    }

    /// <summary>Shows a text for delay seconds.</summary>
    public void show(string msg, float delay)
    {
        if (showing != null)
        {
            um.StopRoutine(showing);
            showing = null;
        }
        if (obj == null || !um.IsActiveAndEnabled) return;
        showing = um.StartRoutine(showFor(msg, delay));
    }

    IEnumerator showFor(string msg, float delay)
    {
        ShellControls.setText(text, msg);
        if (uic != null)
        {
            // A message that replaces another pops in again, so the change is seen.
            if (uic.IsShown) uic.Hide();
            uic.Show();
        }
        else obj.SetActive(true);
        yield return Wait.Seconds(delay);
        if (uic != null) uic.Hide();
        else obj.SetActive(false);
        showing = null;
    }
}
