/*
 * Runs the level panel. OpenPanel(int) stores the chosen level and its foe in the shared Hub,
 * fills the panel from the level's data and the player's record, and then opens it. From there the
 * player can change fighter, which comes back through CheckSelectedState, or press fight. The
 * level and the fighter are kept in the Hub rather than in this class, and StoryConversation reads
 * the level from there.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Story.Levels;

/// <summary>The level panel, over the map: it presents a level, lets the player get ready, and starts the fight.</summary>
internal sealed partial class PanelStoryInforElement : PanelBase
{
    private static StoryDataSave Story => Hub.storyData;

    /// <param name="index">The level, counted through all campaigns.</param>
    public void OpenPanel(int index)
    {
        ElementStoryData level = Hub.storyDataConstance.elementStoryData[index];
        // One entry is expected per difficulty, in the order of the enum.
        StoryModeData values = level.listStoryModeData[(int)Story.currentModeStory];
        // Stored before the title is set, because NameLevel is given the record and not the index.
        Story.CurrentMode.currentMapOpen = index;
        Hub.idNpc = level.characterStoryData.characterID;

        lcTitleElement.NameLevel(Story);
        foeCard.ShowFoe(index, level.characterStoryData, values);
        ShowCharacter();
        ShowRewards(values, Story.CurrentMode.isFirstWins[index]);
        foreach ((int mission, StarMark star) in imgStars.Index())
            star.IsEarned = Story.CurrentMode.listMissionStoryMap[index].saveMissionStars[mission] != 0;
        OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
    }

    /// <summary>Hears that a fighter was selected in the roster. A locked one is ignored.</summary>
    public void CheckSelectedState(CharacterID index)
    {
        // The pattern also turns away a fighter with no record, as null fails it. Selections made
        // in other modes leave the story's fighter alone.
        if (Hub.fightMode != FightMode.StoryMode || Hub.GetDataCollectElementById(index) is not { IsOwned: true })
            return;
        Story.characterID = index;
        ShowCharacter();
        // The map marks the next level with the fighter's portrait, so it is redrawn too.
        StoryController.THIS.ShowCampaign();
    }

    public void FightStory()
    {
        TutorialHomeMenu.THIS?.ConditionClickFight();
        PlayClick();
        Adverts.ShowInterstitial(TypeInterstitial.NewGame);
    }

    public void ChangeCharacterStory() => Menu.ClickUIHero(isMainClick: false);

    protected override void OnFirstFrame() => UIHeroController.THIS.onSelectedChangeDelegate += CheckSelectedState;

    private void ShowCharacter()
    {
        CharacterGeneralData character = Hub.DataOf(Story.characterID);
        imgCharacter.Picture = Hub.GetAvatarById(character.characterID);
        txtNamePlayer.Text = character.realName;
    }

    private void ShowRewards(StoryModeData values, bool isWon)
    {
        lcReward.Term = isWon ? "StoryRewardReplay" : "StoryRewardFirst";
        txtGold.SetPrice(isWon ? values.rewardGoldStorySecond : values.rewardGoldStory, isGems: false);
        // Gems of 0 hide their label, and the gold then moves to the middle of the plate at 0;
        // with the gems at 30, the gold stands at -30.
        int gems = isWon ? values.rewardGemsStorySecond : values.rewardGemsStory;
        txtGems.SetPrice(gems, isGems: true).IsShown = gems > 0;
        txtGold.At(txtGems.Position.X, txtGems.IsShown ? -txtGems.Position.Y : 0);
    }
}
