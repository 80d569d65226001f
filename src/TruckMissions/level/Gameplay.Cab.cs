using TruckMissions.Platform.Sequencing;

namespace TruckMissions.Level;

/// <summary>
/// The cab's buttons: confirming the first instruction, starting the engine, music, brake lights
/// and wipers, and the sequences that bring the music in after the engine starts.
/// </summary>
public sealed partial class Gameplay
{
    public void okbutton()
    {
        startengine!.Show();
        instructionP[0].Hide();
    }

    public void startE()
    {
        controol!.Show();
        startengine!.Hide();
        StartSequence("sound");
    }

    public void soundOn() => Gamemusic!.Play();

    public void soundOf() => Gamemusic!.Pause();

    public void Bup() => breklights!.Show();

    public void Bdown() => breklights!.Hide();

    public void wapperbutton() => wapper!.SwitchOn();

    public void wapperbutton1() => wapper!.SwitchOff();

    private IEnumerator<Wait> sound()
    {
        yield return Wait.For(4);
        Gamemusic!.Play();
    }
}
