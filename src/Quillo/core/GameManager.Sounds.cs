using System.Collections;
using Quillo.Platform;

namespace Quillo.Core;

public sealed partial class GameManager
{
    /// <summary>The page-turn of the day-start pages: a spin, then the paper half a second later.</summary>
    public void paperSound() => StartRoutine(paperSoundRoutine());

    IEnumerator paperSoundRoutine()
    {
        AudioManager.self?.play("spin");
        yield return Wait.Seconds(0.5);
        AudioManager.self?.play("paper");
    }
}
