/*
 * Draws one stop on the campaign road and opens the level panel when it is pressed. The object is
 * reused for whichever campaign is shown: the constructor fixes what depends on the place in the
 * campaign, namely rank, portrait size and badge, and SetInforElement sets the level, the
 * position, the stars and the state. A press goes through OnClick to ShowInforElementStory, which
 * uses the level stored last.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>A level on the map's road: its foe's face, its number, its stars, and the player's marker if it is next.</summary>
internal sealed class ElementStory : Pressable
{
    private readonly StarMark[] listImgStar = [new(26), new(30), new(26)];
    private readonly Label txtMapIndex = Plain("", TextStyles.Heading(17), 60, 24);
    private readonly FoeRank rank;
    private readonly HexPortrait imgPoint;
    private readonly Node objStars;
    private readonly TravellerPin objArrow;
    private int m_indexElement;

    public ElementStory(int position)
        : base(84, 96, onClick: () => { })
    {
        rank = FoeRank.Of(position);
        // Keeps the portrait's foot at 20 for every rank: a height of 66 gives a top of -46 and a
        // centre of -13, a height of 88 gives -68 and -24.
        float top = 20 - rank.PortraitHeight;
        imgPoint = Add(new HexPortrait(rank.PortraitHeight).At(0, top + (rank.PortraitHeight / 2)));
        if (rank.Badge is { } badge)
            Add(Icon(badge, rank.PortraitHeight * 0.44f).At(rank.PortraitHeight * 0.36f, top + 8).Turned(20));
        objStars = Add(Row(24, listImgStar[0].At(0, -3), listImgStar[1], listImgStar[2].At(0, -3)).At(0, 50));
        Add(new Plate(56, 21, Tone.Well, Cut.Round).At(0, 24).With(txtMapIndex.At(-1, 0)));
        objArrow = Add(new TravellerPin(rank.PortraitHeight / 2).At(0, imgPoint.Position.Y));
    }

    public bool IsNext => objArrow.IsShown;

    /// <summary>
    /// White leaves the colours alone, because SetInforElement dims a closed level piece by piece.
    /// </summary>
    protected override Rgba DisabledTint => Rgba.White;

    /// <param name="isOpenLevel">Whether it is the level to be played for the first time.</param>
    /// <param name="indexElement">The level, counted through all campaigns.</param>
    /// <param name="indexBigMap">The campaign, counted from 1.</param>
    public void SetInforElement(int star, bool isOpenLevel, int indexElement, int indexBigMap)
    {
        Vector2[] road = CampaignMap.All(World.Content)[indexBigMap - 1].Nodes;
        m_indexElement = indexElement;
        // The level count runs on through the campaigns while the road starts again in each, so on
        // a road of 9 nodes level 11 stands at node 2. This holds while a road has as many nodes
        // as a campaign has levels.
        Position = road[indexElement % road.Length];
        Name = txtMapIndex.Text = StoryTerms.LevelNumber(indexElement);
        IsEnabled = objStars.IsShown = star > 0 || isOpenLevel;
        // With 2 stars the level is enabled without a marker; with none it is enabled and marked
        // if open, and disabled otherwise. IsNext reads this marker, so the lines that use it must
        // come after.
        Beckons = objArrow.IsShown = star == 0 && isOpenLevel;
        Keys = IsNext ? MenuKeys.Confirm : [];
        Order = IsNext ? 1 : 0;
        for (int i = 0; i < listImgStar.Length; i++)
            listImgStar[i].IsEarned = i < star;

        imgPoint.Picture = Hub.GetAvatarById(CharacterKinds.FirstFoe + indexElement);
        imgPoint.Tone = IsNext ? Tone.Gold : IsEnabled ? rank.Tone : Tone.Disabled;
        imgPoint.Tint = IsEnabled ? Rgba.White : Palette.Locked;
        txtMapIndex.Opacity = IsEnabled ? 1 : 0.75f;
        if (!IsNext)
            return;
        // The pin is a child of this node, so the road is passed relative to it.
        objArrow.Present(Hub.GetAvatarById(Hub.storyData.characterID), road.Select(node => node - Position));

        // The tour's hand points from where the marker would be.
        objArrow.Opacity = TutorialHomeMenu.THIS is { IsStarted: true } ? 0 : 1;
    }

    public void ShowInforElementStory()
    {
        TutorialHomeMenu.THIS?.ConditionClickElement();
        PlayClick();
        StoryController.THIS.panelStoryInfor.OpenPanel(m_indexElement);
    }

    protected override void OnClick()
    {
        if (IsEnabled)
            ShowInforElementStory();
    }
}
