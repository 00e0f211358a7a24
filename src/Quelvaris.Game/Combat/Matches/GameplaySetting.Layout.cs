using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>Three rows of settings above the three ways on.</summary>
internal sealed partial class GameplaySetting
{
    private readonly Label txtControl = Text(null, TextStyles.Heading(22), 120, 36);
    private readonly Switch sliderBgm;
    private readonly Switch sliderSfx;
    private readonly Pressable objPrevControl;
    private readonly Pressable objNextControl;

    /// <param name="btnPause">The match's pause button; losing the focus pauses only while it is offered.</param>
    public GameplaySetting(Button btnPause)
    {
        this.btnPause = btnPause;
        IsVisible = false;
        Add(Dialog(
            DialogTitle("Paused", 300),
            new Vector2(620, 500),
            onClose: null,
            Column(
                76,
                Setting("music", "PauseMusic", new Switch(Clicking(OnOffBgm)).Named("Music").As(out sliderBgm)),
                Setting("sound", "PauseSounds", new Switch(Clicking(OnOffSFX)).Named("Sounds").As(out sliderSfx)),
                Setting("controls", "PauseMovement", new Plate(150, 38, Tone.Well, Cut.Round).With(
                    txtControl,
                    IconButton("previous", Tone.Teal, Clicking(ClickPrevControl), 40).At(-84, 0).As(out objPrevControl),
                    IconButton("next", Tone.Teal, Clicking(ClickNextControl), 40).At(84, 0).As(out objNextControl)))).At(0, -92),
            new ActionButton("Resume", Tone.Gold, Clicking(ClickResume), 380, 72, "play")
            {
                Keys = [Key.Escape, Key.Enter, Key.PadStart],
            }.At(0, 86),
            Row(
                256,
                new ActionButton("Replay", Tone.Teal, Clicking(ClickReplay), 240, 58, "replay"),
                new ActionButton("Quit", Tone.Red, Clicking(ClickQuit), 240, 58, "home")).At(0, 180)));
    }

    private static Plate Setting(string icon, string term, Node control) => new Plate(540, 64, Tone.Card).With(
        Icon(icon, 44).At(-230, 0),
        Text(term, TextStyles.Heading(24), 220, 40, TextAlign.Left).At(-84, 0),
        control.At(150, 0));

    private static Action Clicking(Action action) => () =>
    {
        Sounds.PlayClick();
        action();
    };
}
