/*
 * Checks the exact JSON lines that the engine's time, audio, ads and settings services write to an
 * event trace. The trace is attached after the scene has loaded and is disposed before the output
 * is read, so the list holds just the events caused inside the block.
 */
using System.Text.Json;
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Core;

public sealed class EventTraceTests
{
    [Fact]
    public void Engine_services_write_their_events_with_the_common_members()
    {
        var test = new TestEngine();
        test.Load(s => s.Add("world"));
        var output = new MemoryStream();
        using (test.Engine.Trace = new EventTrace(test.Engine, output, ownsOutput: false))
        {
            // Half a second is 30 frames, and no frame runs after it, so all six events carry the
            // same times and frame number even though the time scale drops to zero.
            test.Run(0.5);
            test.Engine.Time.Scale = 0;
            test.Engine.Audio.MasterVolume = 0;
            test.Engine.Ads.ShowTopRightBanner();
            test.Engine.Settings.SetInt("levels3", 1);
            test.Engine.Settings.SetFloat("MenuMusic", 0.25f);
            test.Engine.Settings.SetString("name", "Ada");
        }

        var lines = System.Text.Encoding.UTF8.GetString(output.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Comparing whole lines fixes the order of the members and the number format as well as
        // the values, and an extra event would fail too.
        Assert.Equal(
            [
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"timescale","value":0}""",
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"volume","value":0}""",
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"ad","op":"show-top-right-banner"}""",
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"setting","key":"levels3","type":"int","value":1}""",
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"setting","key":"MenuMusic","type":"float","value":0.25}""",
                """{"t":0.500,"u":0.500,"frame":30,"scene":"test","event":"setting","key":"name","type":"string","value":"Ada"}""",
            ],
            lines);
        Assert.All(lines, l => JsonDocument.Parse(l));
    }
}
