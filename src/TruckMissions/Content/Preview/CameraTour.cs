using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Content.Preview;

/// <summary>Moves its object, a camera, from one viewpoint to the next every few seconds, round and round.</summary>
public sealed class CameraTour : Behaviour
{
    public IReadOnlyList<Viewpoint> Views = [];

    /// <summary>Seconds of game time spent at each viewpoint.</summary>
    public float SecondsPerView = 4f;

    protected override void OnSceneStart()
    {
        if (Views.Count > 0)
            StartSequence(tour());
    }

    private IEnumerator<Wait> tour()
    {
        for (var i = 0; ; i = (i + 1) % Views.Count)
        {
            Object.SetPose(Views[i].Eye, Views[i].Rotation);
            Engine.Log.Info($"viewpoint {Views[i].Name}");
            yield return Wait.For(SecondsPerView);
        }
    }
}
