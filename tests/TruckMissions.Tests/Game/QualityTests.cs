/*
 * Checks two components that depend on the machine's memory, which a headless system service
 * reports as whatever size the test picks. One sets the quality level as the scene loads, the
 * other changes a label when its command runs. WithMemory has to come before Load, because both
 * read the memory while the scene loads.
 */
using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
using TruckMissions.Platform.Ui;
using TruckMissions.Support;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Game;

public sealed class QualityTests
{
    private static TestEngine WithMemory(int memoryMb)
    {
        var test = new TestEngine();
        test.Engine.System = new HeadlessSystemServices(Log.None, () => { }, memoryMb);
        return test;
    }

    /// <summary>
    /// The columns are memory, level before and level expected. Exactly 4500, 3500 and 2500 lie in
    /// no band and leave the level alone: at 4500 a level of 1 stays 1, while 4501 gives 3 and 4499
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(4501, 0, 3)]
    [InlineData(4500, 1, 1)]
    [InlineData(4499, 0, 2)]
    [InlineData(3501, 0, 2)]
    [InlineData(3500, 3, 3)]
    [InlineData(3499, 0, 1)]
    [InlineData(2501, 0, 1)]
    [InlineData(2500, 3, 3)]
    [InlineData(2499, 3, 0)]
    [InlineData(16384, 0, 3)]
    [InlineData(0, 3, 0)]
    public void The_quality_level_follows_the_memory_band_and_band_edges_keep_the_level(int memoryMb, int before, int expected)
    {
        var test = WithMemory(memoryMb);
        test.Engine.System.QualityLevel = before;
        test.Load(s => s.Add("quality").Add(new QuaityChange()));

        Assert.Equal(expected, test.Engine.System.QualityLevel);
    }

    [Theory]
    [InlineData(8191, QualitySetting.NotEnoughMemory)]
    [InlineData(8192, "ready")]
    [InlineData(32768, "ready")]
    public void The_memory_guard_refuses_below_8192_MB_whatever_the_scene_asked_for(int memoryMb, string shown)
    {
        var test = WithMemory(memoryMb);
        QualitySetting guard = null!;
        test.Load(s =>
        {
            var panel = s.Add("panel");
            var label = panel.AddChild("message").Add(new Label("ready"));
            guard = panel.Add(new QualitySetting { deviceMemNeeded = 1024, dummy = label });
        });
        // Loading has replaced the 1024 set by the scene with 8192, which is why 8191 is refused
        // further down.
        Assert.Equal((8192, memoryMb), (guard.deviceMemNeeded, guard.deviceMem));

        test.Scene.RunCommand("guard", guard.callMethod);
        Assert.Equal(shown, guard.dummy!.Text);

        // Both calls look at the machine anew; the figure taken at load stays as it was.
        test.Engine.System = new HeadlessSystemServices(Log.None, () => { }, 4096);
        Assert.Equal((4096, memoryMb), (guard.returnMem(), guard.deviceMem));
        test.Scene.RunCommand("guard", guard.callMethod);
        Assert.Equal(QualitySetting.NotEnoughMemory, guard.dummy.Text);
    }
}
