using Quillo.Core;

namespace Quillo.UI;

public sealed partial class UIManager
{
    public void soundPage() => play("page");

    public void soundClick() => play("click2");

    public void soundError() => play("error2");

    public void soundAlarm() => play("click");

    static void play(string name) => AudioManager.self?.play(name);
}
