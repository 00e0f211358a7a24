/*
 * Draws a campaign's button in the selector, with picture and number fixed at construction.
 * IsLocked changes its look and leaves the press alone, so a locked campaign still runs the
 * owner's action.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>A campaign in the selector: its landmark and its number, under a padlock until the story gets there.</summary>
internal sealed class CampaignButton : Pressable
{
    /// <summary>
    /// At a zoom of 0.36 the 68 by 58 window takes in about 189 by 161 of the map.
    /// </summary>
    private readonly LandmarkView view = new(68, 58, zoom: PaintedLand.ThumbnailDetail);
    private readonly Node objLockScrollMaps = Icon("lock", 34);

    public CampaignButton(int campaign, Action onClick)
        : base(84, 76, onClick)
    {
        Name = StoryTerms.CampaignTerm(campaign);
        view.ShowCampaign(campaign);
        this.With(
            new Plate(74, 64, Tone.Card),
            view,
            objLockScrollMaps.At(0, -4),
            Plain($"{campaign + 1}", TextStyles.Heading(21), 40, 28, TextAlign.Left).At(-10, 17));
    }

    /// <summary>
    /// The padlock's own visibility holds the state, so there is no second flag to keep in step.
    /// </summary>
    public bool IsLocked
    {
        get => objLockScrollMaps.IsShown;
        set
        {
            objLockScrollMaps.IsShown = value;
            view.Tint = value ? ObjectPooling.materialGray : Rgba.White;
        }
    }
}
