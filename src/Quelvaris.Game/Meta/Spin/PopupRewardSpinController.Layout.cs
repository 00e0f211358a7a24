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
    /// <summary>The popup fades in this late, so that the won segment is seen to shine first.</summary>
    private const float AdmireSeconds = 0.45f;

    private readonly ItemRewardSpin singleReward = new(2.1f, 60);
    private readonly ItemRewardSpin[] listItemRewardObject =
        [.. Enumerable.Range(0, SpinTable.TenSpins).Select(_ => new ItemRewardSpin(0.95f, 32))];
    private readonly Effect confetti = new("ui/confetti") { PlaysWhenShown = false };
    private readonly Node objRewardOneObject;
    private readonly Node objReward10Object;
    private readonly VideoOffer offer;

    public PopupRewardSpinController()
    {
        IsVisible = false;
        objRewardOneObject = new Node().With(
            new Plate(520, 400, Tone.Panel),
            new Effect("ui/rays").At(0, -30).Scaled(0.72f),
            new Effect("ui/sparkles").At(0, -30).Scaled(1.5f),
            new Sway(2.4f, rise: 4).At(0, 14).With(singleReward));
        objReward10Object = new PopupUnlock10Object(listItemRewardObject, AdmireSeconds).At(0, 20);
        Add(new Shield());
        Add(Entrance.Slide(0, 0, AdmireSeconds).With(
            new Shield { Colour = Palette.Scrim },
            confetti,
            Entrance.Pop(AdmireSeconds).At(0, -66).With(
                objRewardOneObject, objReward10Object, Ribbon(DialogTitle("SpinWon")).At(0, -200)),
            new VideoOffer("SpinDouble", "RewardX2", WatchAdsDoubleResource, Claim, Table.timeDelayEffect)
                .At(0, 256).As(out offer)));
    }
}
