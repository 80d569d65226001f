using System.Numerics;
using TruckMissions.Content.World;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Level;

/// <summary>The ships levels 7 and 8 bring to the port: afloat alongside the quay, and level 7's crane working between its ship and the trailer.</summary>
[Collection(SelectedLevelCollection.Name)]
public sealed class PortShipTests
{
    // A boat's hull: 7 m across, about 28 m from stern to bow.
    private const float HalfBeam = 3.5f, Length = 28f;

    [Theory]
    [InlineData(6, "boat", "boat2")]
    [InlineData(7, "boat2", "boat")]
    public void A_level_s_ship_floats_at_its_waterline_alongside_the_quay_clear_of_every_other_ship(int levelIndex, string ship, string otherLevelsShip)
    {
        var run = new GamePlayRun(levelIndex);
        run.RunUntil(0.1);
        var boat = run.Wired(ship);

        Assert.True(boat.IsShownInHierarchy);
        Assert.Equal(Ground.WaterLevel, boat.Position.Y, 2);
        Assert.InRange(boat.Position.X - HalfBeam, Ground.QuayX + 1, Ground.QuayX + 6);
        Assert.InRange(MathF.Abs(Vector3.Transform(Vector3.UnitZ, boat.Rotation).X), 0f, 0.02f);
        var others = run.Scene.Find("World/Port")!.Children.Where(c => c.Name.StartsWith("MooredBoat", StringComparison.Ordinal)).Append(run.Wired(otherLevelsShip)).ToList();
        Assert.Equal(4, others.Count);
        Assert.All(others, other => Assert.True(MathF.Abs(other.Position.Z - boat.Position.Z) > Length + 2, $"{ship} at {boat.Position} lies over {other.Path} at {other.Position}"));
    }

    [Fact]
    public void Level_7_s_crane_lifts_the_pipes_off_its_ship_s_deck_and_sets_them_down_over_the_trailer()
    {
        var run = new GamePlayRun(6);
        var boat = run.Wired("boat");
        var pipes = run.Wired("pipe1");
        var trailer = run.Wired("woodtrailrL7");

        run.RunUntil(13);
        var onDeck = pipes.Position - boat.Position;
        Assert.True(MathF.Abs(onDeck.X) < HalfBeam - 1 && MathF.Abs(onDeck.Z) < 8, $"the pipes wait at {pipes.Position}, off the ship at {boat.Position}");
        // The hold's planking lies 2.05 m above the waterline; the pipes hang half a metre deep below their middle.
        Assert.InRange(pipes.Position.Y - 0.5f - (Ground.WaterLevel + 2.05f), 0f, 0.15f);

        run.RunUntil(24.9);
        Assert.True(pipes.IsShownInHierarchy);
        var onTrailer = Vector3.Transform(pipes.Position - trailer.Position, Quaternion.Inverse(trailer.Rotation));
        Assert.True(MathF.Abs(onTrailer.X) < 0.5f && onTrailer.Z is < -2 and > -11, $"the pipes come down at {onTrailer} from the trailer's kingpin");
    }
}
