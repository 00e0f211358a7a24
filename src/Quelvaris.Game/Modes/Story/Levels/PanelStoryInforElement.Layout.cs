/*
 * Lays out the level panel once, in the constructor, with the values left open. Labels, portrait
 * and stars that depend on the level or the fighter are held in fields, which OpenPanel,
 * ShowCharacter and ShowRewards fill later. The captions and the mission texts are set for good
 * here.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Levels;

/// <summary>The foe on the left; on the right the missions and the pay, the boosters, and the player's fighter.</summary>
internal sealed partial class PanelStoryInforElement
{
    /// <summary>
    /// Moves the first child of the finished dialog, so the layout counts on the order in which
    /// Dialog adds its children.
    /// </summary>
    private const float BelowTopBar = 50;

    /// <summary>
    /// Assigned in the constructor, since a field initialiser can't refer to FightStory, an
    /// instance method.
    /// </summary>
    public readonly ActionButton btnFight;

    private readonly Label lcTitleElement = DialogTitle("StoryLevelTitle", 660);
    private readonly FoeCard foeCard = new();
    /// <summary>
    /// The place in this array is the mission's number: it picks the text, StoryMission0 to
    /// StoryMission2, and the entry of saveMissionStars in OpenPanel.
    /// </summary>
    private readonly StarMark[] imgStars = [new(44), new(44), new(44)];
    private readonly Label lcReward = Caption(null, 200);
    private readonly Label txtGold = Text("Price", TextStyles.Heading(34), 150, 50, TextAlign.Left);
    /// <summary>
    /// ShowRewards mirrors the gold about this label's height, so moving the gems in the layout
    /// moves the gold too.
    /// </summary>
    private readonly Label txtGems = Text("Price", TextStyles.Heading(34), 150, 50, TextAlign.Left);
    private readonly HexPortrait imgCharacter = new(104, Tone.Teal);
    private readonly Label txtNamePlayer = Plain("", TextStyles.Heading(28), 190, 38, TextAlign.Left);

    public PanelStoryInforElement()
    {
        btnFight = new ActionButton("Fight", Tone.Gold, FightStory, 310, 92, "versus") { Beckons = true };
        btnFight.Keys = MenuKeys.Confirm;
        // The booster row gets one element for each IndexBooster value, so a value added to the
        // enum adds to the row.
        Add(Dialog(
            lcTitleElement,
            new Vector2(1140, 570),
            () => Menu.BackClick(),
            foeCard.At(-350, 8),
            Caption("StoryMissions", 440).At(94, -226),
            Column(52, imgStars.Select(Mission)).At(94, -130),
            lcReward.At(440, -226),
            new Plate(204, 146, Tone.Well).At(440, -130).With(txtGold.At(14, -30), txtGems.At(14, 30)),
            Caption("StoryBoosters", 668).At(208, -22),
            Row(228, Enum.GetValues<IndexBooster>().Select(booster => new BoosterElement(booster))).At(208, 62),
            CharacterButton().At(44, 204),
            btnFight.At(388, 204)).Set(dialog => dialog.Children[0].At(0, BelowTopBar)));
    }

    private static Label Caption(string? term, float width) => Text(term, TextStyles.GoldHeading(22), width, 32, TextAlign.Left);

    private static Plate Mission(StarMark star, int index) => new Plate(440, 42, Tone.Card).With(
        star.At(-190, -1),
        Text($"StoryMission{index}", TextStyles.Strong with { Size = 20 }, 370, 36, TextAlign.Left).At(26, 0));

    private Pressable CharacterButton() => new Pressable(340, 104, ChangeCharacterStory).Named("ChangeFighter").With(
        new Plate(310, 84, Tone.Card, Cut.Slanted).At(14, 0),
        imgCharacter.At(-122, 0),
        txtNamePlayer.At(36, -16),
        Text("ChangeFighter", TextStyles.Heading(19, Palette.Teal), 190, 28, TextAlign.Left).At(34, 19),
        Icon("next", 30).At(138, 0));
}
