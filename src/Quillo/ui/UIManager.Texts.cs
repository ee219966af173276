using Quillo.Platform;

namespace Quillo.UI;

// How the shell words what it shows: term keys are translated at display time.
public sealed partial class UIManager
{
    Localization localization => Engine.Localization;

    internal string tr(string key) => localization.Translate(key);

    internal string format(string key, params object[] args) => localization.Format(key, args);

    /// <summary>Texts from other subsystems may come as term keys: a key is translated, any other
    /// text shows as it stands.</summary>
    internal string display(string text) => text != null && localization.HasKey(text) ? localization.Translate(text) : text ?? "";
}
