/*
 * Checks the scenario script parser by itself, without a session: good text becomes a list of
 * actions sorted by time, and a bad line raises a FormatException that names it.
 */
using TruckMissions.Platform.Scripting;

namespace TruckMissions.Tests.Host;

public sealed class ScenarioScriptTests
{
    [Fact]
    public void Actions_are_ordered_by_time_keeping_line_order_and_type_takes_the_rest_of_the_line()
    {
        var script = ScenarioScript.Parse("""
            # a comment line
            5 quit
            1.5 type Canvas/Profile/Name  Ada Lovelace   # trailing comment
            1.5 call mainmenu.Levelselection 2
            0 key down W
            """);
        // Quit is written first but sorts last, while the two actions at 1.5 keep their line
        // order. The trailing comment and the spaces around the typed text are gone, yet the name
        // stays one argument.
        Assert.Equal(["key down W", "type Canvas/Profile/Name Ada Lovelace", "call mainmenu.Levelselection 2", "quit"],
            script.Actions.Select(a => a.ToString()));
        Assert.Equal("Ada Lovelace", script.Actions[1].Arguments[1]);
    }

    [Theory]
    [InlineData("soon click OK", "line 1: 'soon' is not a time in seconds")]
    [InlineData("-1 click OK", "line 1: '-1' is not a time in seconds")]
    [InlineData("1 press OK", "line 1: unknown action 'press'")]
    [InlineData("1 click", "line 1: click takes 1 argument")]
    [InlineData("1 key hold W", "line 1: key takes down or up, then a key name")]
    [InlineData("1 slider Music loud", "line 1: 'loud' is not a slider value")]
    [InlineData("1 quit now", "line 1: quit takes no arguments")]
    public void A_bad_line_is_refused_with_its_number(string line, string message)
    {
        var e = Assert.Throws<FormatException>(() => ScenarioScript.Parse(line));
        Assert.Equal(message, e.Message);
    }
}
