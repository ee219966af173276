/*
 * Checks single-line text entry at two levels. Most of the tests click a field to focus it, send
 * keys through the headless host's keyboard and read back the value, caret, focus and raised
 * events. The tests at the end call TextEditing directly with strings that are awkward to type,
 * such as combining accents, surrogate pairs and control characters. Running through both is the
 * rule that editing works on whole visible characters, not on UTF-16 units.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class TextInputTests
{
    readonly UiScene ui = new();
    KeyboardDriver Keyboard => ui.Host.Keyboard();

    /// <summary>
    /// Settles before returning, because a click aims at the field's laid-out centre. A limit of 0
    /// means no limit.
    /// </summary>
    TextInput Field(string name = "input", float y = 0, int limit = 0)
    {
        var field = Ui.TextInput(ui.Root, name, UiPlace.Center(400, 60, 0, y), placeholder: "code", characterLimit: limit);
        ui.Settle();
        return field;
    }

    [Fact]
    public void Korean_text_is_typed_and_backspaced_a_syllable_at_a_time_even_past_the_start()
    {
        var field = Field();
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        ui.Click(field);
        Assert.True(field.IsFocused);
        Assert.True(field.Placeholder.Enabled);

        Keyboard.Type("안녕").Type("하세요");
        Assert.Equal("안녕하세요", field.Value);
        Assert.Equal("안녕하세요", field.TextComponent.Value);
        Assert.False(field.Placeholder.Enabled);

        for (int i = 0; i < 3; i++) Keyboard.Press(KeyboardKey.Back);
        Assert.Equal("안녕", field.Value);
        // Two syllables are left, so the last three presses hit an empty field and must neither
        // fail nor report a change.
        for (int i = 0; i < 5; i++) Keyboard.Press(KeyboardKey.Back);
        Assert.Equal("", field.Value);
        Assert.Equal(0, field.CaretPosition);
        Assert.True(field.Placeholder.Enabled);

        Keyboard.Type("주방");
        Assert.Equal("주방", field.Value);
        // One entry for each Type call and one for each backspace that removed something; the
        // three presses on the empty field add none.
        Assert.Equal(new[] { "안녕", "안녕하세요", "안녕하세", "안녕하", "안녕", "안", "", "주방" }, changes);
    }

    [Fact]
    public void Pasted_text_becomes_one_line_cut_at_the_character_limit()
    {
        var field = Field(limit: 8);
        ui.Click(field);
        // Sends the whole string to the input system in one piece, as a paste would arrive, and
        // the step after it lets the field take it in.
        ui.Host.Engine.Get<InputSystem>().TypeText("abc\r\ndef\tghijk");
        ui.Host.Step();
        // The line break pair and the tab each become one space, giving "abc def ghijk", of which
        // the first 8 characters stay.
        Assert.Equal("abc def ", field.Value);

        Keyboard.Type("more");
        Assert.Equal("abc def ", field.Value);
        // Removing the trailing space leaves room for one character, so the first syllable goes in
        // and the second is dropped.
        Keyboard.Press(KeyboardKey.Back).Type("가나");
        Assert.Equal("abc def가", field.Value);
    }

    [Fact]
    public void The_caret_moves_by_whole_characters_and_edits_happen_at_it()
    {
        var field = Field();
        ui.Click(field);
        Keyboard.Type("a👍🏽b");
        // The first press passes b and the second passes the emoji with its skin tone in one move,
        // though it takes four UTF-16 units, which leaves the caret right after a.
        Keyboard.Press(KeyboardKey.Left).Press(KeyboardKey.Left);
        Assert.Equal(1, field.CaretPosition);
        Keyboard.Type("김");
        Assert.Equal("a김👍🏽b", field.Value);
        // The caret stands after the typed syllable, so Delete takes the whole emoji in front of
        // it.
        Keyboard.Press(KeyboardKey.Delete);
        Assert.Equal("a김b", field.Value);
        Keyboard.Press(KeyboardKey.Home).Type("[").Press(KeyboardKey.End).Type("]");
        Assert.Equal("[a김b]", field.Value);
    }

    [Fact]
    public void Enter_submits_and_a_press_elsewhere_or_on_another_field_takes_the_keyboard_away()
    {
        var code = Field("code", 100);
        var other = Field("other", -100);
        var events = new List<string>();
        code.OnSubmit.AddListener(v => events.Add("submit " + v));
        code.OnEndEdit.AddListener(v => events.Add("end " + v));

        ui.Click(code);
        // Enter ends the edit as well as submitting, so the x typed afterwards must reach no
        // field.
        Keyboard.Type("GOLD").Press(KeyboardKey.Enter).Type("x");
        Assert.Equal(new[] { "submit GOLD", "end GOLD" }, events);
        Assert.Equal("GOLD", code.Value);
        Assert.False(code.IsFocused);

        ui.Click(code);
        ui.Click(other);
        Assert.False(code.IsFocused);
        Assert.True(other.IsFocused);
        Keyboard.Type("y");
        Assert.Equal(("GOLD", "y"), (code.Value, other.Value));

        // This point is empty canvas, away from both fields.
        ui.Pointer.Click(ui.ScreenPoint(100, 100));
        Assert.False(other.IsFocused);

        code.Interactable = false;
        ui.Click(code);
        Keyboard.Type("z");
        Assert.Equal("GOLD", code.Value);
        // The third event is the "end GOLD" raised when the click on the other field took the
        // focus; the disabled field adds none.
        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_pause()
    {
        var field = Field();
        ui.Click(field);
        Keyboard.Type(new string('x', 30));
        Keyboard.Hold(KeyboardKey.Back);
        ui.Host.RunSeconds(0.4);
        // The press itself deletes one character, and 0.4 seconds is still inside the pause before
        // repeating.
        Assert.Equal(29, field.Value.Length);
        ui.Host.RunSeconds(0.6);
        Keyboard.Release(KeyboardKey.Back);
        int left = field.Value.Length;
        // 9 to 13 repeats are accepted within the next 0.6 seconds, so the test does not hang on
        // the exact frame of each one.
        Assert.InRange(left, 16, 20);
        ui.Host.RunSeconds(1);
        Assert.Equal(left, field.Value.Length);
    }

    [Fact]
    public void A_text_longer_than_the_field_scrolls_to_keep_the_caret_in_view()
    {
        var field = Field();
        ui.Click(field);
        Keyboard.Type(string.Concat(Enumerable.Repeat("길고 긴 문장 ", 8)));
        ui.Settle();
        var area = RectTransform.SizeOf(field.TextComponent.GameObject.Parent, 0);
        // The caret's offset is measured inside the text, so adding the text's own shift gives its
        // place within the visible area.
        float shown = field.CaretOffset() + field.TextComponent.RectTransform.AnchoredPosition.X;
        Assert.True(field.CaretOffset() > area, "the text is wider than the field");
        Assert.InRange(shown, 0, area);

        Keyboard.Press(KeyboardKey.Home);
        ui.Settle();
        Assert.Equal(0, field.TextComponent.RectTransform.AnchoredPosition.X);
    }

    // text, caret, what is inserted, limit, expected
    public static TheoryData<string, int, string, int, string> Insertions => new()
    {
        { "", 0, "e\u0301", 0, "e\u0301" },                      // a letter with a combining accent is one character
        { "ab", 1, "\u0007X\u001b", 0, "aXb" },                  // control characters are dropped
        { "가나", 2, "다라마", 3, "가나다" },
        { "가나다", 3, "라", 3, "가나다" },
        { "a\ud83d\udc4d\ud83c\udffd", 1, "b", 3, "ab\ud83d\udc4d\ud83c\udffd" }, // an emoji with its skin tone counts once
    };

    [Theory]
    [MemberData(nameof(Insertions))]
    public void Inserting_keeps_whole_characters_and_the_limit(string text, int caret, string insert, int limit, string expected) =>
        Assert.Equal(expected, TextEditing.Insert(text, caret, insert, limit).Text);

    [Fact]
    public void Half_of_a_surrogate_pair_is_dropped_rather_than_shown_broken()
    {
        // Built here: test data passing through the runner would turn the half into a replacement mark.
        string pasted = "\ud83d\ude00" + '\ud83d' + "x" + '\ude00';
        // The complete pair survives, while the lone high half and the lone low half vanish and
        // the x between them stays.
        Assert.Equal("ab\ud83d\ude00x", TextEditing.Insert("ab", 2, pasted).Text);
    }

    [Theory]
    [InlineData("a\ud83d\ude00", "a")]
    [InlineData("ne\u0301", "n")]
    [InlineData("한", "")]
    [InlineData("", "")]
    public void Backspace_removes_one_whole_character(string text, string expected) =>
        Assert.Equal(expected, TextEditing.Backspace(text, text.Length).Text);
}
