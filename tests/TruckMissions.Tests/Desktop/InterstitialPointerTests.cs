/*
 * Covers which side gets a press or release while a full-screen ad is up, just after it goes, and
 * when ads are off. A click is two calls of Frame at one point, first down and then up, and each
 * call runs one engine frame. The constructor loads the scene before it builds the UiInput on the
 * same engine. xUnit makes a new instance for each test, so the click count starts at zero and no
 * press carries over from another test.
 */
using System.Numerics;
using TruckMissions.Desktop.Ads;
using TruckMissions.Desktop.Ui;
using TruckMissions.Platform.Ui;
using TruckMissions.Tests.Support;

namespace TruckMissions.Tests.Desktop;

/// <summary>
/// The interstitial's hold on the pointer, fed as the window feeds it: the interstitial first,
/// then the interface, over a scene whose whole screen is one button that counts its clicks.
/// </summary>
public sealed class InterstitialPointerTests
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Vector2 OnClose = AdLayout.CloseButton(Screen).Centre;
    private static readonly Vector2 OnPlay = AdLayout.PlayButton(Screen).Centre;
    private static readonly Vector2 Elsewhere = new(400, 300);

    private readonly TestEngine test = new();
    private readonly InterstitialPointer interstitial = new();
    private readonly UiInput ui;
    private int clicks;

    public InterstitialPointerTests()
    {
        test.Load(s =>
        {
            var canvas = s.Add("Canvas");
            canvas.Add(new Canvas());
            var button = canvas.AddChild("Underneath");
            button.Add(new UiRect());
            button.Add(new Button()).Clicked.Add(() => clicks++);
        });
        ui = new UiInput(test.Engine);
        test.Frames(1);
    }

    [Theory]
    [InlineData("close", true)]
    [InlineData("play", true)]
    [InlineData("elsewhere", false)]
    public void A_click_on_the_interstitial_never_reaches_the_interface_and_only_its_buttons_close_it(string where, bool closes)
    {
        var at = where switch { "close" => OnClose, "play" => OnPlay, _ => Elsewhere };
        test.Engine.Ads.ShowInterstitial();

        Frame(at, down: true);
        Frame(at, down: false);

        Assert.Equal(!closes, test.Engine.Ads.InterstitialShown);
        Assert.Equal(0, clicks);
        // A further frame with the button up lets the pointer's hold be read after the release has
        // been dealt with: given up if the click closed the ad, kept if it did not.
        Frame(at, down: false);
        Assert.Equal(closes, !interstitial.TakesPointer);
    }

    [Fact]
    public void Once_closed_the_next_click_reaches_the_interface()
    {
        test.Engine.Ads.ShowInterstitial();
        Frame(OnClose, down: true);
        Frame(OnClose, down: false);

        // The point is the same as before, but with the ad gone it lies over the full-screen
        // button, so this click counts.
        Frame(OnClose, down: true);
        Frame(OnClose, down: false);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_the_close_button_let_go_elsewhere_keeps_it_up()
    {
        test.Engine.Ads.ShowInterstitial();
        Frame(OnClose, down: true);
        Frame(Elsewhere, down: false);

        Assert.True(test.Engine.Ads.InterstitialShown);
    }

    [Fact]
    public void A_press_held_while_the_interstitial_runs_out_is_kept_until_let_go()
    {
        test.Engine.Ads.ShowInterstitial();
        Frame(Elsewhere, down: true);
        // No pointer samples are fed during these six seconds, so the ad ends by itself while the
        // press is still down.
        test.Run(6);
        Assert.False(test.Engine.Ads.InterstitialShown);

        // The hold must outlast the ad here. Otherwise the interface would see a new press at this
        // point and count its release as a click.
        Frame(Elsewhere, down: true);
        Assert.True(interstitial.TakesPointer);
        Frame(Elsewhere, down: false);

        Assert.Equal(0, clicks);
        Assert.Null(ui.Pressed);
    }

    [Fact]
    public void A_press_begun_on_the_interface_and_let_go_under_the_interstitial_is_no_click()
    {
        Frame(Elsewhere, down: true);
        test.Engine.Ads.ShowInterstitial();
        Frame(Elsewhere, down: false);
        // Closing the ad and feeding one more released frame gives a late click the chance to show
        // up in the count.
        test.Engine.Ads.CloseInterstitial();
        Frame(Elsewhere, down: false);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void With_ads_off_the_pointer_is_the_interface_s()
    {
        test.Engine.Ads.Enabled = false;
        test.Engine.Ads.ShowInterstitial();

        Frame(OnClose, down: true);
        Assert.False(interstitial.TakesPointer);
        Frame(OnClose, down: false);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The order matters: the interstitial sees the sample first, because its TakesPointer then
    /// decides what the feeder gives the interface in the same frame.
    /// </summary>
    private void Frame(Vector2 position, bool down)
    {
        interstitial.Pointer(test.Engine.Ads, position, down, Screen);
        PointerFeeder.Give(ui, position, down, Screen, interstitial.TakesPointer);
        test.Frames(1);
    }
}
