using System.Numerics;
using TruckMissions.Platform;
using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Support;

/// <summary>Puts a prop the player's truck knocked over back where it stood, three seconds after each hit.</summary>
public sealed class RestorePositionOnCollision : Behaviour
{
    private Vector3 originalPosition;
    private Quaternion originalRotation;

    protected override void OnSceneStart()
    {
        originalPosition = Object.Position;
        originalRotation = Object.Rotation;
    }

    protected override void OnCollision(Collider other)
    {
        if (other.Tag == "Player")
            StartSequence(set());
    }

    // Only the pose comes back; whatever the physics gave the prop to move with, it keeps.
    private IEnumerator<Wait> set()
    {
        yield return Wait.For(3);
        Object.Position = originalPosition;
        Object.Rotation = originalRotation;
    }
}
