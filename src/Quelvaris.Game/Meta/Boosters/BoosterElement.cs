/*
 * Offers one booster and shows whether it is on. A tap notes the booster in BoosterUI and asks for
 * a rewarded video; BoosterUI later raises an event, and the matching button turns to its used
 * look. The flags live in BoosterUI, not here, so a button made later takes its look from them.
 * There is no way back to the offer within a button's life.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Boosters;

/// <summary>The button that switches one booster on for the next match, at the price of a video.</summary>
internal sealed class BoosterElement : Pressable
{
    /// <summary>
    /// Indexed by the value of IndexBooster, so the order must follow the enum: BoostHp is 1 and
    /// gets the heart.
    /// </summary>
    private static readonly string[] Icons = ["sword", "heart", "clock"];

    private readonly IndexBooster indexBooster;
    private readonly Plate card = new(212, 112, Tone.Card);
    private readonly Node objOffer = Tag("BoosterOffer", "video", Tone.Teal);
    private readonly Node objUsed = Tag("BoosterOn", "check", Tone.Green).Hidden();

    /// <summary>
    /// The base gets an empty action because the OnClick override answers the tap.
    /// </summary>
    public BoosterElement(IndexBooster indexBooster)
        : base(212, 112, onClick: () => { })
    {
        this.indexBooster = indexBooster;
        Name = $"{indexBooster}";
        this.With(
            card,
            Icon(Icons[(int)indexBooster], 56).At(-70, -20),
            Text(Name, TextStyles.Heading(20), 134, 54, TextAlign.Left).At(34, -20),
            objOffer.At(0, 32),
            objUsed.At(0, 32));
    }

    /// <summary>
    /// A button is disabled once its booster is on, and the chosen tone and the check tag show that
    /// instead of a tint.
    /// </summary>
    protected override Rgba DisabledTint => Rgba.White;

    public void ClickBtnBooster()
    {
        // The selection must be set before the video is asked for, since BoosterUI switches on
        // whatever is selected when the reward arrives.
        PlayClick();
        BoosterUI.THIS.indexBoostSelected = indexBooster;
        Adverts.ShowRewardedAd(TypeAds.AdBooster);
    }

    public void ShowWatchedBooster(int number)
    {
        // The event reaches every subscribed button, so each one ignores the numbers of the
        // others.
        if (number != (int)indexBooster)
            return;
        IsEnabled = false;
        card.Tone = Tone.Chosen;
        objOffer.Hide();
        objUsed.Show();
    }

    protected override void OnCreate()
    {
        // The event tells only of later videos; a booster that is already on has to be looked up.
        BoosterUI.THIS.onBoosterVideoWatched += ShowWatchedBooster;
        if (BoosterUI.THIS.IsOn(indexBooster))
            ShowWatchedBooster((int)indexBooster);
    }

    /// <summary>
    /// BoosterUI outlives scenes, so a handler left behind would keep a destroyed button referenced
    /// and called.
    /// </summary>
    protected override void OnDestroy() => BoosterUI.THIS.onBoosterVideoWatched -= ShowWatchedBooster;

    protected override void OnClick()
    {
        if (IsEnabled)
            ClickBtnBooster();
    }

    private static Plate Tag(string term, string icon, Tone tone) => new Plate(180, 30, tone, Cut.Slanted).With(
        Icon(icon, 32).At(-62, -1),
        Text(term, TextStyles.Heading(18), 120, 26).At(16, -1));
}
