/*
 * Checks the value rules of sliders, panels, text inputs and number formatting on bare objects,
 * with no engine or scene. The controls keep their own limits, so most tests set a property and
 * read it back. Object initializers assign in written order, which is why a limit is written
 * before the value it has to constrain.
 */
using TruckMissions.Platform.Ui;

namespace TruckMissions.Tests.Ui;

public sealed class UiValueTests
{
    [Theory]
    [InlineData(0, 1, false, 1.5f, 1)]
    [InlineData(0, 1, false, -3, 0)]
    [InlineData(0, 1, false, float.NaN, 0)]
    [InlineData(0, 1, false, 0.25f, 0.25f)]
    [InlineData(1, 10, true, 3.6f, 4)]
    [InlineData(1, 10, true, 0.2f, 1)]
    [InlineData(-1, -1, false, 5, -1)]
    public void A_slider_keeps_its_value_in_range(float min, float max, bool whole, float set, float expected)
    {
        // With whole numbers on 1 to 10, 3.6 becomes 4 and 0.2 ends at the minimum 1. NaN falls
        // back to the minimum.
        var slider = new Slider { Min = min, Max = max, WholeNumbers = whole, Value = set };

        Assert.Equal(expected, slider.Value);
        // With both limits equal only one value is left, and the slider must give it without Value
        // being set again.
        slider.Max = min;
        Assert.Equal(min, slider.Value);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-0.2f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.3f, 0.3f)]
    public void A_fill_amount_stays_within_0_and_1(float set, float expected) =>
        Assert.Equal(expected, new Panel { FillAmount = set }.FillAmount);

    // Keys in braces; every other character is typed.
    [Theory]
    [InlineData("Ada", 0, "{Home}Z", "ZAda", 1)]
    [InlineData("Ada", 0, "{Left}{Left}{Backspace}", "da", 0)]
    [InlineData("Ada", 0, "{Home}{Delete}{Delete}{Delete}{Delete}{Backspace}", "", 0)]
    [InlineData("Ada", 0, "{Home}{Left}{End}{Right}!", "Ada!", 4)]
    [InlineData("Ada", 4, "xyz", "Adax", 4)]
    [InlineData("Ada", 4, "{Home}{Delete}xyz", "xyda", 2)]
    [InlineData("", 0, "a\tb\u0007c\n", "abc", 3)]
    [InlineData("", 0, "é€ ü", "é€ ü", 4)]
    public void A_text_input_edits_at_its_caret_keeps_printable_characters_and_its_length(
        string initial, int maxLength, string keys, string expected, int expectedCaret)
    {
        // A MaxLength of 0 means no limit. The caret starts behind the initial text, so typing
        // "xyz" into "Ada" with a limit of 4 gives "Adax".
        var input = new TextInput { MaxLength = maxLength, Text = initial };
        for (var i = 0; i < keys.Length; i++)
        {
            // The name between the braces is parsed as a TextKey, and a misspelt one throws and
            // fails the row. In "{Home}Z" the closing brace is at 5, so i becomes 5 and the loop's
            // own step moves on to Z.
            if (keys[i] == '{')
            {
                var end = keys.IndexOf('}', i);
                input.Press(Enum.Parse<TextKey>(keys[(i + 1)..end]));
                i = end;
            }
            else
            {
                input.Type(keys[i]);
            }
        }

        Assert.Equal(expected, input.Text);
        Assert.Equal(expectedCaret, input.Caret);
    }

    [Fact]
    public void Control_characters_surrogates_and_code_points_beyond_the_basic_plane_are_not_printable()
    {
        // 0xD83D and 0xDE00 are the two surrogate halves of 0x1F600, and they are refused singly
        // as well as joined.
        Assert.All([0x7F, 0x85, 0xD83D, 0xDE00, 0x1F600, -1], c => Assert.False(TextInput.IsPrintable(c), $"U+{c:X4}"));
        Assert.All(['a', ' ', 'é', '€', '\u00A0'], c => Assert.True(TextInput.IsPrintable(c), $"U+{(int)c:X4}"));
    }

    [Fact]
    public void Setting_a_text_input_cleans_it_and_a_lower_limit_cuts_it()
    {
        // The newline goes before the cut to eight characters; cutting first would leave only the
        // seven of "John Sm".
        var input = new TextInput { MaxLength = 8, Text = "Jo\nhn Smith the third" };
        Assert.Equal(("John Smi", 8), (input.Text, input.Caret));

        input.Caret = 2;
        // The caret at 2 still fits into "Joh", so the cut must not move it to the end.
        input.MaxLength = 3;
        Assert.Equal(("Joh", 2), (input.Text, input.Caret));
    }

    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0.004f, "0%")]
    [InlineData(1f, "100%")]
    [InlineData(0f, "0%")]
    [InlineData(0.005f, "1%")]
    [InlineData(0.125f, "13%")]
    [InlineData(0.145f, "15%")]
    [InlineData(0.29f, "29%")]
    [InlineData(-0.001f, "0%")]
    [InlineData(-0.25f, "-25%")]
    [InlineData(12f, "1200%")]
    [InlineData(float.NaN, "NaN")]
    public void Percentages_are_whole_with_the_sign_stuck_to_the_number(float share, string expected)
    {
        Assert.Equal(expected, UiNumbers.Percent(share));
        // Going through decimal gives the double the short value, such as 0.145, instead of the
        // float's binary error, so both overloads must round alike. NaN has no decimal form and
        // the cast would throw, hence the branch.
        Assert.Equal(expected, UiNumbers.Percent(float.IsNaN(share) ? double.NaN : (double)(decimal)share));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(1500, "1500")]
    [InlineData(-42, "-42")]
    [InlineData(1234567, "1234567")]
    public void Integers_have_no_grouping(long value, string expected) => Assert.Equal(expected, UiNumbers.Integer(value));

    [Fact]
    public void Common_numbers_come_from_a_table_so_setting_them_each_frame_allocates_nothing()
    {
        // These calls also do any one-time setup before the allocation counter is read.
        Assert.Same(UiNumbers.Integer(999), UiNumbers.Integer(999));
        Assert.Same(UiNumbers.Percent(0.42f), UiNumbers.Percent(0.42));
        // The counter covers this thread only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            UiNumbers.Percent(0.42f);
            UiNumbers.Integer(999);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
