using System.Globalization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>A prize of the wheel as a picture over its amount, on the wheel itself or among the results.</summary>
internal sealed class ItemRewardSpin : Node
{
    private const float PortraitHeight = 116;

    private readonly float pictureScale;
    private readonly Node imgReward;
    private readonly Label txtReward;

    /// <param name="pictureScale">At 1 the picture is about 100 pixels high.</param>
    public ItemRewardSpin(float pictureScale, float textSize)
    {
        this.pictureScale = pictureScale;
        imgReward = Add(new Node().At(0, -textSize * 0.7f));
        txtReward = Add(Plain("", TextStyles.Heading(textSize), textSize * 3.8f, textSize * 1.4f).At(0, pictureScale * 54));
    }

    public static string AmountOf(PercentRoll prize, int factor = 1) =>
        (prize.valueReward * factor).ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a prize that is on offer, with its amount or its fighter's name.</summary>
    public void Advertise(PercentRoll prize) => SetInforItem(
        prize, prize.IsCharacter ? Hub.DataOf(SpinTable.Current.listCharacterSpin.characterId).realName : AmountOf(prize));

    public void SetInforItem(PercentRoll prize, string text)
    {
        CharacterSpin fighter = SpinTable.Current.listCharacterSpin;
        imgReward.DestroyChildren();
        imgReward.Add(prize.IsCharacter
            ? new HexPortrait(PortraitHeight * pictureScale, Tone.Chosen)
                .Set(portrait => portrait.Picture = Portraits.Of(fighter.sprAvatar, detail: MathF.Ceiling(pictureScale)))
            : TreasureHeap.Of(prize.rewardSpine == RewardSpin.Gems, prize.heapSize).Scaled(pictureScale));
        txtReward.Text = text;
    }

    public void SetWatchAdsDoubleSource(string text) => txtReward.Text = text;

    /// <summary>Empties the cell of a result that has been paid.</summary>
    public void SetDisable()
    {
        imgReward.DestroyChildren();
        txtReward.Text = "";
    }
}
