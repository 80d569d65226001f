using TruckMissions.Platform;
using TruckMissions.Platform.Audio;
using TruckMissions.Platform.Ui;

namespace TruckMissions.Frontend;

/// <summary>
/// The main menu's behaviour: the references to the menu's panels and widgets, wired by the
/// menu scene's content in this order. It also carries the selected level from the menu into the
/// level scene. Scene start, navigation, settings, level selection and the profile display are
/// the other parts of this class, one file each.
/// </summary>
public sealed partial class mainmenu : Behaviour
{
    public SceneObject? mainmenup;
    public SceneObject? SettingP;
    public SceneObject? Exitp;
    public SceneObject? ModselectionP;
    public SceneObject? LevelselectionP;
    public SceneObject? SelectM;
    public SceneObject? loadingP;
    public SceneObject? CHARACTERSELECTION;
    public SceneObject? COUNTRYSELECTION;
    public SceneObject? PROFILEPANEL;
    public SceneObject? CANVAS;

    /// <summary>The six avatar images of the profile display, for "image1" to "image6".</summary>
    public List<SceneObject> profilepic = [];

    /// <summary>The ten flag images of the profile display, in the order of <see cref="ProfileChoices.Countries"/>.</summary>
    public List<SceneObject> Flag = [];

    /// <summary>
    /// Level buttons, each with a <see cref="Platform.Ui.Button"/>; entry i is unlocked once the level with index
    /// i is completed, so it holds the button of the level after it. Its first child is its lock.
    /// </summary>
    public List<SceneObject> levelbatton = [];

    /// <summary>
    /// Index of the level to play, 0 to 9 for levels 1 to 10; 10 only after finishing the last level.
    /// Lives as long as the process, survives every scene load and is never saved.
    /// </summary>
    public static int levelNo;

    /// <summary>The coin balance on the main, mode selection and level selection panels.</summary>
    public Label? TotalCoins;
    public Label? modpanelstotalcoin;
    public Label? levelselectedtotalcoin;

    public Slider? Musicslider;
    public AudioSource? MenuMusic;
}
