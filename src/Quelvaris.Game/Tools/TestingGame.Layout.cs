/*
 * Builds the panel's controls and wires them to the two actions in the class's other half. The
 * opening button is added to the menu and the dialog to this panel, so the button does not depend
 * on the panel being shown.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Tools;

/// <summary>A small button on the home screen, and the popup that it opens.</summary>
internal sealed partial class TestingGame
{
    private readonly TextField inputStory = new(TextStyles.Heading(30), 110, 52, maxLength: 4);
    /// <summary>
    /// Blank until an action succeeds; both actions then write their result here.
    /// </summary>
    private readonly Label txtOutcome = Plain("", TextStyles.Small, 520, 30);

    public TestingGame(MainMenuUI menu)
    {
        // Submitting the field does the same as the button beside it, and the handler itself
        // checks the text.
        inputStory.Submitted += SaveNewStoryData;
        menu.Add(new ActionButton("Debug", Tone.Green, () => OpenPanel(PanelKind.Popup, false), 150, 44).At(-60, TopBar.Y));
        Add(Dialog(
            DialogTitle("Debug"),
            new Vector2(600, 320),
            () => Menu.BackClick(),
            new Plate(160, 58, Tone.Well, Cut.Slanted).At(-176, -56).With(inputStory.Named("Levels")),
            new ActionButton("DebugWinLevels", Tone.Gold, SaveNewStoryData, 340, 58).At(88, -56),
            new ActionButton("DebugUnlockAll", Tone.Teal, UnlockAllHero, 514, 58).At(0, 30),
            txtOutcome.At(0, 108)));
    }
}
