/*
 * Plays the advert cards through the game driver with simulated taps, keys and pointer presses,
 * then checks what they pay, which input they hold back and when the scene goes on. The
 * constructor replaces the platform's adverts with cards and restarts the game before a test asks
 * for one. Time is moved on by hand through the driver, so the seconds given to it decide whether
 * a card may be closed or pays.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Adverts.Cards;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Stress;

namespace Quelvaris.Tests.Game.State;

/// <summary>The game's own adverts, played with real input over a game that stands still.</summary>
public sealed class AdvertCardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome();

    public AdvertCardTests()
    {
        game.Platform.OtherAdverts = new AdvertCards();
        game.Restart();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4.8f, 0)]
    [InlineData(5.1f, 320)]
    public void AVideoPaysOnlyAfterFiveSeconds(float seconds, float paid)
    {
        (float golds, long frame) = (game.Hub.UserEmpty.golds, game.World.Clock.Frame);
        ObjectPooling.GoogleMobileAdsController.ShowRewardedAd(TypeAds.WatchVideoGetGolds);
        game.RunSeconds(seconds);
        Assert.Equal(paid > 0, game.CanTap("AdvertContinue"));
        // The world's frame number is unchanged after seconds of running, which shows that the
        // game stands still beneath the card while the card's own countdown goes on.
        Assert.Equal(frame, game.World.Clock.Frame);

        game.Tap("close");
        game.RunSeconds(2);

        Assert.False(game.Shows("AdvertTag"));
        Assert.Equal(golds + paid, game.Hub.UserEmpty.golds);
    }

    [Fact]
    public void AKeyRightBehindTheClickOnAVideoDoesNotReachTheCoveredGame()
    {
        ObjectPooling.PopupReward.OpenPopup(100, 0, TypeRewardPopup.RewardX2);
        game.RunSeconds(1);
        Vector2 video = game.LiveWidgets().Single(widget => widget.Name == "RewardVideo").GlobalPosition;
        // Press, release and Escape are all sent before another frame runs, so the key follows the
        // click with no gap in which the card could already be up.
        game.Input.PressPointer(video);
        game.Input.ReleasePointer(video);
        game.Input.PressKey(Key.Escape);
        game.RunFrames(2);

        Assert.Same(ObjectPooling.PopupReward, ObjectPooling.MainMenu.TopPanel);
    }

    [Fact]
    public void AnInterstitialCanBeClosedAfterTwoSecondsAndThenTheSceneChanges()
    {
        // Raises the counter far enough for this request to show an advert instead of changing the
        // scene at once.
        game.Hub.UserEmpty.numberActionShowAds = 5;
        ObjectPooling.GoogleMobileAdsController.ShowInterstitial(TypeInterstitial.NewGame);
        game.RunSeconds(1.8f);
        game.Press(Key.Escape);
        Assert.True(game.Shows("AdvertCloseIn"));

        // Brings the total to 2.1 seconds. The Escape at 1.8 seconds left the card up, and this
        // one closes it.
        game.RunSeconds(0.3f);
        game.Press(Key.Escape);

        game.RunUntilScene(MatchScene.Name);
    }
}
