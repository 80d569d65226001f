/*
 * Works the cab of the gameplay scene and checks the panels, lights, wipers, music and sky that
 * respond. GamePlayRun starts a level by its zero-based index and RunUntil advances it to a given
 * time in the run. The tests then act either through the buttons, with Click and ClickWired, or by
 * calling the director's methods with Press.
 */
using TruckMissions.Platform.Rendering;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

[Collection(SelectedLevelCollection.Name)]
public sealed class CabControlTests
{
    [Fact]
    public void Ok_then_start_engine_hands_over_the_controls_and_brings_the_music_in_four_seconds_later()
    {
        var run = new GamePlayRun(0);
        run.RunUntil(38);
        run.ClickWired("OKbutton[0]");
        Assert.True(run.Director.startengine!.IsShown);
        Assert.False(run.Director.instructionP[0].IsShown);

        run.RunUntil(40);
        run.ClickWired("startengine");
        Assert.True(run.Director.controol!.IsShown);
        Assert.False(run.Director.startengine.IsShown);
        run.RunUntil(44);

        // The engine was started at 40 s, so the music is due at 44 s. Comparing whole lists also
        // requires that the trace holds just one audio event for it.
        Assert.Equal([44.0], run.Trace.OfKind("audio").Where(e => TraceLog.Names(e).Contains("Gamemusic")).Select(TraceLog.Time), Near);
        Assert.True(run.Director.Gamemusic!.IsPlaying);
    }

    [Fact]
    public void The_ok_command_closes_only_the_first_instruction_panel()
    {
        var run = new GamePlayRun(2);
        run.RunUntil(30);

        // At this level the second panel is the one in use. The command still brings up the start
        // button but leaves that panel open.
        run.Press(d => d.okbutton());

        Assert.True(run.Director.instructionP[1].IsShown);
        Assert.True(run.Director.startengine!.IsShown);
    }

    [Fact]
    public void The_cab_buttons_switch_lights_wipers_and_music()
    {
        var run = new GamePlayRun(1);
        var d = run.Director;
        // Shown directly, which skips the OK and start-engine steps that would otherwise bring it
        // up.
        run.Director.controol!.Show();
        const string cab = "controol/Cab buttons/";

        run.Click(cab + "Brake lights on");
        Assert.True(d.breklights!.IsShown);
        run.Click(cab + "Brake lights off");
        Assert.False(d.breklights.IsShown);
        run.Click(cab + "Wiper on");
        Assert.True(d.wapper!.IsSwitchedOn);
        run.Click(cab + "Wiper off");
        Assert.False(d.wapper.IsSwitchedOn);
        run.Click(cab + "Music on");
        Assert.True(d.Gamemusic!.IsPlaying);
        run.Click(cab + "Music off");
        // Switching the music off pauses the source instead of stopping it.
        Assert.True(d.Gamemusic.IsPaused);
    }

    [Fact]
    public void The_sky_turns_with_game_time_and_stands_still_while_paused()
    {
        var run = new GamePlayRun(4);
        var sky = run.Scene.First<Sky>()!.Material;

        run.Test.Run(100);
        // The rotation grows by 1.2 a second: 100 s give 120, the 30 s paused add nothing, and 10
        // s more give 132.
        Assert.Equal(120f, sky.GetFloat(Material.Rotation), 3);
        run.Press(d => d.pausebutton());
        run.Test.Run(30);
        Assert.Equal(120f, sky.GetFloat(Material.Rotation), 3);
        run.Press(d => d.resumebotton());
        run.Test.Run(10);
        Assert.Equal(132f, sky.GetFloat(Material.Rotation), 3);
    }

    /// <summary>
    /// Times less than a millisecond apart count as equal. The hash is constant because values that
    /// compare equal must not hash differently.
    /// </summary>
    private static readonly IEqualityComparer<double> Near = EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < 1e-3, _ => 0);
}
