using TruckMissions.Platform.Diagnostics;
using TruckMissions.Platform.Services;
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
}
