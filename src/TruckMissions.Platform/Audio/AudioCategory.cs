namespace TruckMissions.Platform.Audio;

/// <summary>What kind of sound a clip is, so the player can set how loud each kind plays.</summary>
public enum AudioCategory
{
    Effects,
    Music,
    Voice,
}
