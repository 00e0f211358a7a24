using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>The captain's portrait beside his line or, during a lesson, a band with the instruction.</summary>
internal abstract partial class TutorialBase
{
    private const string Guide = "fighters/blakeney";

    protected readonly Node objPanelConversation;
    protected readonly ControlLift parentTranform = new();

    private readonly TypedLine txtConversation = new(TextStyles.Strong with { Size = 23 }, 690, 88);
    private readonly Label txtInstruction = Text(null, TextStyles.Heading(28), 600, 48);
    private readonly Node objPanelStepOption;
    private readonly Node objTold;
    private readonly Node objTapToContinue;
    private readonly Button btnNextState;
    private readonly Entrance linePlace;
    private readonly Entrance instructionPlace;

    /// <param name="panelY">The height on the screen at which lines and instructions appear.</param>
    /// <param name="scrim">What lies over the rest of the screen during a lesson, and more thinly during a line.</param>
    /// <param name="lessonsTakeKeys">
    /// Whether a lesson's control answers its keys, besides the pointer. Where those are the keys that read the lines, a
    /// player who reads on would otherwise choose without meaning to.
    /// </param>
    protected TutorialBase(float panelY, Rgba scrim, bool lessonsTakeKeys = true)
    {
        parentTranform.TakesKeys = lessonsTakeKeys;
        btnNextState = new Button(Screen.Width, Screen.Height, ClickNext) { Keys = MenuKeys.Confirm }.Named("NextLine");
        objPanelConversation = Add(new Shield { Colour = scrim.Faded(0.75f) }.Hidden().With(
            btnNextState,
            Entrance.Slide(0, -30).At(20, panelY).As(out linePlace).With(
                new Plate(820, 124, Tone.Panel),
                txtConversation.At(46, 0),
                new Plate(270, 32, Tone.Red, Cut.Slanted).At(-204, -64)
                    .With(Text("TutorialGuide", TextStyles.Heading(19), 250, 32)),
                new Sway(2.6f, degrees: 3).At(-400, -4).With(
                    new HexPortrait(156, Tone.Teal with { Trim = Palette.Gold }) { Picture = Portraits.Of(Guide) },
                    SpeechMarks.Talking().At(58, 50).As(out objTold)),
                SpeechMarks.ContinueHint().At(262, 64).As(out objTapToContinue))));
        objPanelStepOption = Add(new Shield { Colour = scrim }.Hidden().With(
            Entrance.Pop().At(0, panelY).As(out instructionPlace).With(Ribbon(txtInstruction, Tone.Panel)),
            parentTranform));
    }

    /// <summary>Moves lines and instructions to another height, out of the way of what they speak of.</summary>
    protected void MovePanels(float panelY) => MovePanels(panelY, panelY);

    /// <param name="instructionX">Low on the screen, the band moves aside to lie between the stick and the buttons.</param>
    protected void MovePanels(float lineY, float instructionY, float instructionX = 0)
    {
        linePlace.Position = linePlace.Position with { Y = lineY };
        instructionPlace.Position = new Vector2(instructionX, instructionY);
    }
}
