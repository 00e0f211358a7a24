/*
 * Changes the name, avatar and settings through the screens, then restarts to see what was saved.
 * The fixture opens the home screen with the saved name Old, which makes a rejected entry
 * recognisable. Checks made before a restart concern what is shown at once; those after it concern
 * what was stored.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;
using Quelvaris.Game.State.User;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>The player's name, avatar and settings.</summary>
public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome(hub =>
    {
        hub.ProfileData.strUserName = "Old";
        hub.SaveProfileData();
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second name is typed with separate combining marks and must come out as composed
    /// letters. A blank entry keeps the old name, and 26 letters are cut to the first 16.
    /// </summary>
    [Theory]
    [InlineData("  Nguyễn Ánh ", "Nguyễn Ánh")]
    [InlineData("Vie\u0323\u0302t", "Việt")]
    [InlineData("   ", "Old")]
    [InlineData("[icon=x]{value}", "[icon=x]{value}")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnop")]
    public void ANameIsTrimmedBoundedAndShownAsPlainText(string typed, string name)
    {
        game.TapThrough("Profile", "edit");
        game.Type(typed);
        game.Press(Key.Enter);

        Assert.True(game.CanTap("ChooseAvatar"));
        // A label without a Term shows its text as it is, so a name containing markup or braces
        // must appear unchanged.
        Assert.Contains(game.Labels, label => label.Text == name && label.Term is null);
        game.Restart();
        Assert.Equal(name, game.Hub.ProfileData.strUserName);
    }

    [Theory]
    [InlineData("Ok", CharacterID.Suke)]
    [InlineData("close", CharacterID.Ruto)]
    internal void ALockedFighterCanBeTheAvatarAtOnceButOnlyConfirmingSavesIt(string button, CharacterID saved)
    {
        // The first button answers the picker and the last close leaves the profile. With close as
        // the first answer, Suke is still shown until the restart, and then the saved Ruto
        // returns.
        game.TapThrough("Profile", "ChooseAvatar", "AvatarSuke", button, "close");
        Assert.Contains(ObjectPooling.MainMenu.Descendants(), node => node is FigureView { Look: "fighters/suke" });

        game.Restart();
        Assert.Equal(saved, game.Hub.ProfileData.indexAvatar);
    }

    [Fact]
    public void SettingsShowAtEachOpeningWhatWasChangedElsewhere()
    {
        game.TapWhenReady("menu", "Settings", "close");
        // The value changes while the settings are closed, so a screen that kept what it showed at
        // its first opening would fail.
        game.Hub.UserEmpty.key_Joystick = 0;

        game.TapWhenReady("menu", "Settings");

        Assert.True(game.Shows("Key") && game.CanTap("NextControl"));
    }

    [Fact]
    public void SettingsAreSavedAtOnceAndTheLanguageRelabelsEverything()
    {
        game.TapWhenReady("menu", "Settings", "Music", "Vibration", "PrevControl", "NextLanguage");
        Assert.True(game.Shows("Cài đặt") && game.Shows("Cốt truyện"));

        game.Restart();
        UserEmpty user = game.Hub.UserEmpty;
        // Sound effects were not touched and stay at 1, which shows that each switch changes only
        // its own value.
        Assert.Equal((0, 1, 0, 0), (user.onOffbgm, user.onOffSfx, user.onOffHaptic, user.key_Joystick));
        Assert.True(game.Shows("Cốt truyện"));
    }
}
