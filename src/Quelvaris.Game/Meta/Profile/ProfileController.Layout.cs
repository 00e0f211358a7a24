/*
 * Builds two views of the player: a strip in the shared top bar, which opens the profile, and the
 * profile screen itself. The labels and portraits are fields, so the rest of the class can fill
 * them in; the texts start empty.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>The avatar's fighter on the left, and a card with the name, the country and the points on the right.</summary>
internal sealed partial class ProfileController
{
    /// <summary>
    /// The small portrait belongs to the top bar's strip, the large one below to the card, so a new
    /// avatar has to be set on both.
    /// </summary>
    private readonly HexPortrait imgAvatar = new(76, Tone.Chosen);
    private readonly HexPortrait imgAvatarProfile = new(150, Tone.Chosen);
    private readonly Label txtHomeUserName = Plain("", TextStyles.Heading(22), 230, 30, TextAlign.Left);
    private readonly Label txtHomeCharacterName = Plain("", TextStyles.Heading(17, Palette.Gold), 230, 24, TextAlign.Left);
    private readonly Label txtUserName = Plain("", TextStyles.Heading(34), 340, 52, TextAlign.Left);
    private readonly Label txtPvpPoint = Points();
    private readonly Label txtVersusPoint = Points();
    private readonly Label txtTournamentPoint = Points();
    private readonly Label txtTeamFightPoint = Points();
    /// <summary>
    /// Created by a field initialiser, before the constructor's body runs, so the hub and the
    /// profile must be loaded before this controller is constructed.
    /// </summary>
    private readonly FigureView figure =
        new(Hub.DataOf(Profile.indexAvatar).assetReferenceIdle, 400, FigureView.Room(228, 256, 520));
    /// <summary>
    /// Holds one tab for each Country value, in ascending order of value. A position equals the
    /// country's number only while the values run from 0 without gaps.
    /// </summary>
    private readonly ActionButton[] toggleCountry;

    public ProfileController(TopBar topBar)
    {
        Name = "Profile";
        // Has to be filled before the card is built, as the row of tabs below uses it.
        toggleCountry = [.. Enum.GetValues<Country>().Select(CountryTab)];
        // Added to the top bar and not to this panel, so it can be seen while the profile is
        // closed. TopBar.OfferBack hides it whenever the back button is shown.
        topBar.objProfile.Add(new Pressable(340, 76, ClickProfile).Named("Profile").At(-452, TopBar.Y + 4).With(
            new Plate(300, 58, Tone.Panel, Cut.Slanted).At(18, 0),
            imgAvatar.At(-134, 0),
            txtHomeUserName.At(26, -12),
            txtHomeCharacterName.At(26, 13)));
        Add(Backdrop("profile"));
        Add(Entrance.Slide(-160, 0).With(figure.At(-400, 70)));
        // The card slides in from the right while the figure comes from the left.
        Add(Entrance.Slide(160, 0).At(225, 52).With(
            new Plate(720, 520, Tone.Panel),
            Ribbon(DialogTitle("Profile", 280)).At(0, -260),
            IconButton("close", Tone.Red, () => Menu.BackClick(), 50).At(350, -250),
            new Pressable(140, 156, ClickChooseAvatar).Named("ChooseAvatar").At(-246, -124).With(
                imgAvatarProfile,
                new Plate(42, 42, Tone.Teal, Cut.Round).At(52, 52).With(Icon("edit", 28))),
            new Plate(410, 60, Tone.Well, Cut.Slanted).At(52, -162),
            txtUserName.At(46, -163),
            IconButton("edit", Tone.Teal, ClickRename).At(296, -162),
            Row(244, toggleCountry).At(84, -84),
            Row(
                170,
                PointCard("Versus", "versus", txtVersusPoint),
                PointCard("Tournament", "trophy", txtTournamentPoint),
                PointCard("PvpPoints", "sword", txtPvpPoint),
                PointCard("TeamFightPoints", "flag", txtTeamFightPoint)).At(0, 112)));
    }

    /// <summary>
    /// Gives the four point labels one style and size; each starts empty.
    /// </summary>
    private static Label Points() => Plain("", TextStyles.GoldHeading(42), 140, 54);

    /// <summary>
    /// The label is passed in rather than created here, so the caller keeps hold of it and can
    /// change the number later.
    /// </summary>
    private static Plate PointCard(string term, string icon, Label points) => new Plate(154, 232, Tone.Card).With(
        Icon(icon, 96).At(0, -52),
        points.At(0, 30),
        Text(term, TextStyles.Heading(20), 140, 40).At(0, 82));

    /// <summary>
    /// The country's name is part of the term, so Vie needs a text called CountryVie. A new country
    /// needs its own term and an icon case here, because every value except Vie gets flag-eng.
    /// </summary>
    private ActionButton CountryTab(Country country) => new(
        $"Country{country}",
        Tone.Violet,
        () => ToggleCountryClick((int)country),
        232,
        54,
        country == Country.Vie ? "flag-vie" : "flag-eng");
}
