using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The code entry: a text field whose code OK (or Enter) passes to the game manager.</summary>
public sealed class CodePanel : ShellPanel
{
    readonly TextInput input;

    public CodePanel(UIManager um, GameObject obj) : base(um, obj)
    {
        input = find<TextInput>("content/panel/input");
        var submit = whileOpen(() =>
        {
            var code = input?.Value ?? "";
            close();
            GM?.runCode(code);
        });
        onClick("bottom/ok", submit);
        // Enter in the field does what OK does.
        input?.OnSubmit.AddListener(_ => submit());
        onClick("bottom/cancel", close);
    }

    /// <summary>Opens with an empty field, or closes.</summary>
    public void show(bool flag)
    {
        if (flag && input != null) input.Value = "";
        toggle(flag);
    }
}
