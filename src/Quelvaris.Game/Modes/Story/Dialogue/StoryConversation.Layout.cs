/*
 * Builds the picture of the dialogue as one tree under a dimming Shield, which the constructor
 * adds once. The nodes kept in fields are the ones the routines later fade, type into or switch;
 * the rest is fixed scenery. The speakers must be cast before Layout runs, because they and their
 * names are placed in the tree here.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Dialogue;

/// <summary>The arena dimmed between two dark bars, the speaker in front of it, and the text box along the foot.</summary>
internal sealed partial class StoryConversation
{
    private const float BarHeight = 76;

    private readonly Label lcPlace = Text("StoryLevelTitle", TextStyles.GoldHeading(28), 600, 44);
    private readonly TypedLine txtConversation = new(TextStyles.Strong with { Size = 28 }, 1040, 104);
    private readonly Node rectPanelShow = new Node().At(0, 256).Faded(0);
    private readonly Node objNext = SpeechMarks.ContinueHint();
    private readonly Node buttons = new();

    /// <summary>
    /// The order is the index: the player must stand at IdCharacterTold.NpcPlayer and the foe at
    /// IdCharacterTold.Enemy, since a line looks its speaker up by that number.
    /// </summary>
    private static Speaker[] Cast(CharacterGeneralData player, CharacterGeneralData foe) =>
        [new Speaker(player, side: -1, Tone.Teal), new Speaker(foe, side: 1, Tone.Red)];

    /// <summary>
    /// The plate is 96 tall and centred 10 beyond the bar's middle, so 76 stay on screen and 20
    /// hang past the edge.
    /// </summary>
    private static Plate Bar(int side) =>
        new Plate(Screen.Width + 80, BarHeight + 20, Tone.Well).At(0, side * (((Screen.Height - BarHeight) / 2) + 10));

    private Shield Layout() => new Shield { Colour = Palette.Scrim.Faded(0.65f) }.With(
        Bar(-1),
        lcPlace.At(0, -322),
        new Node().With(speakers),
        Bar(1),
        rectPanelShow.With(
            new Plate(1140, 164, Tone.Panel),
            txtConversation.At(0, 0),
            new Node().With(speakers.Select(speaker => speaker.objName)),
            objNext.At(0, 80)),
        buttons.With(
            new Button(Screen.Width, Screen.Height, NextConversationStart) { Keys = MenuKeys.Confirm }.Named("NextLine"),
            new ActionButton("DialogueSkip", Tone.Violet, Skip, 170, 48, "dash") { Keys = MenuKeys.Back }
                .Named("Skip").At(536, -322).With(KeyCap("Esc").At(44, 32))));
}
