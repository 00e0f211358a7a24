using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Dialogue;

/// <summary>One side of a dialogue: a large figure that rises behind the text box, and its name plate on that box.</summary>
internal sealed class Speaker : Node
{
    public const float SlideSeconds = 0.3f;

    private const float FigureHeight = 520;

    /// <summary>The name plate, which the owner lays on its text box.</summary>
    public readonly Node objName;

    /// <summary>The mark that shows while the speaker's line is being typed.</summary>
    public readonly Node objTold;

    private readonly Vector2 posOn;
    private readonly Vector2 posOff;

    /// <param name="side">−1 on the left, +1 on the right.</param>
    public Speaker(CharacterGeneralData character, int side, Tone tone)
    {
        posOn = new Vector2(side * 330, 20);
        Position = posOff = posOn + new Vector2(0, Screen.Height);
        Add(new FigureView(character.assetReferenceIdle, FigureHeight, FigureView.Room(310, 310, 560)) { Facing = -side });

        objTold = SpeechMarks.Talking().At(side * -196, 0);
        Label name = Plain(character.realName, TextStyles.Heading(28), 270, 42);
        objName = new Plate(320, 48, tone, Cut.Slanted).At(side * 360, -82).Hidden().With(name.At(0, -1), objTold);
    }

    public void Slide(bool isOn)
    {
        KillTweens();
        this.MoveTo(isOn ? posOn : posOff, SlideSeconds).Eased(Ease.InCircular);
    }
}
