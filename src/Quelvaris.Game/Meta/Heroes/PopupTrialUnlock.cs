/*
 * Shows one locked fighter at a time in a dialog that the constructor lays out once. OpenPopup
 * puts the fighter's figure, name, values and price into those same widgets and then opens the
 * panel. From there the price button goes through ButtonPrice to PriceButton.LeadOn, and the trial
 * button asks Adverts for a rewarded ad.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>Shows a locked fighter that was tapped on the versus grid, with its price and the offer of a trial.</summary>
internal sealed class PopupTrialUnlock : PanelBase
{
    private readonly FighterStand skeleton = new(340, FigureView.Room(185, 260, 390));
    private readonly Label txtName = Plain("", TextStyles.GoldHeading(50), 380, 66);
    private readonly StatBars stats = new(380);
    private readonly PriceButton price;
    /// <summary>
    /// Holds the trial button together with its caption, so that OpenPopup shows or hides both with
    /// one flag.
    /// </summary>
    private readonly Node objBtnTrial = new();

    /// <summary>
    /// The price field is assigned inside this expression, by As, while its button is given
    /// ButtonPrice as a delegate, which reads the field when it is clicked.
    /// </summary>
    public PopupTrialUnlock() => Add(Dialog(
        DialogTitle("TitleLockedHero"),
        new Vector2(900, 490),
        () => Menu.BackClick(),
        new Effect("ui/rays").At(-230, 10).Scaled(0.72f).Faded(0.5f),
        skeleton.At(-250, 190),
        txtName.At(220, -160),
        new Plate(400, 120, Tone.Well).At(220, -56).With(stats),
        new PriceButton(ButtonPrice, 390, 66).At(220, 62).As(out price),
        objBtnTrial.At(220, 144).With(
            new ActionButton("Trial", Tone.Teal, ClickTrialBtn, 390, 60, "video"),
            Text("TrialInfor", TextStyles.Small, 400, 28).At(0, 56))));

    public void OpenPopup(CharacterID idCharacter)
    {
        // An id without a row leaves the popup unopened and its previous contents untouched.
        if (Hub.GetDataCollectElementById(idCharacter) is not { } row)
            return;
        CharacterGeneralData data = Hub.DataOf(idCharacter);
        skeleton.Present(idCharacter);
        txtName.Text = data.realName;
        stats.Show(data);
        price.SetPrice(row);
        objBtnTrial.IsShown = UIVersusController.THIS.OffersTrial;
        OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    public void ClickTrialBtn()
    {
        PlayClick();
        Adverts.ShowRewardedAd(TypeAds.Trial);
    }

    public void ButtonPrice() => price.LeadOn();
}
