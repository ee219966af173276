/*
 * Gives callers four fixed interface sounds, hiding the names that play expects.
 */
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

public sealed partial class UIManager
{
    public void soundPage() => play("page");

    public void soundClick() => play("click2");

    public void soundError() => play("error2");

    public void soundAlarm() => play("click");
}
