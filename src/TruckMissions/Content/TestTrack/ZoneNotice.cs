using TruckMissions.Platform;

namespace TruckMissions.Content.TestTrack;

/// <summary>On the truck: shows the notice while the truck is inside the test track's trigger zone.</summary>
internal sealed class ZoneNotice : Behaviour
{
    public SceneObject? Notice { get; set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == TrackBuilder.ZoneTag)
            Notice?.Show();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag == TrackBuilder.ZoneTag)
            Notice?.Hide();
    }
}
