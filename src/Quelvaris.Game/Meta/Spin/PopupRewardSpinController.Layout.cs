using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;
using Palette = Quelvaris.Game.Theme.Palette;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>One large prize in front of rays, or ten cards that pop up one after another, with the buttons below.</summary>
internal sealed partial class PopupRewardSpinController
{
    private readonly ItemRewardSpin singleReward = new(2.1f, 60);
    private readonly ItemRewardSpin[] listItemRewardObject =
        [.. Enumerable.Range(0, SpinTable.TenSpins).Select(_ => new ItemRewardSpin(0.95f, 32))];
    private readonly Effect confetti = new("ui/confetti") { PlaysWhenShown = false };
    private readonly Node objRewardOneObject;
    private readonly Node objReward10Object;
    private readonly ActionButton objWatchAds;
    private readonly ActionButton objClaim;
    private readonly SkipBar skipBar;

    public PopupRewardSpinController()
    {
        IsVisible = false;
        objRewardOneObject = new Node().With(
            new Plate(520, 400, Tone.Panel),
            new Effect("ui/rays").At(0, -30).Scaled(0.72f),
            new Sway(2.4f, rise: 4).At(0, 14).With(singleReward),
            new Effect("ui/sparkles").At(0, -30).Scaled(1.5f));
        objReward10Object = new PopupUnlock10Object(listItemRewardObject).At(0, 20);
        Add(new Shield { Colour = Palette.Scrim }.With(
            confetti,
            Entrance.Pop().At(0, -66).With(objRewardOneObject, objReward10Object, Ribbon(DialogTitle("SpinWon")).At(0, -200)),
            new ActionButton("RewardX2", Tone.Gold, WatchAdsDoubleResource, 320, 68, "video") { Beckons = true }
                .Named("SpinDouble").At(0, 226).As(out objWatchAds),
            new ActionButton("Claim", Tone.Gold, Claim, 280, 68) { Keys = MenuKeys.Confirm }.At(0, 226).As(out objClaim),
            new SkipBar(Claim, Table.timeDelayEffect).At(0, 302).As(out skipBar)));
    }
}
