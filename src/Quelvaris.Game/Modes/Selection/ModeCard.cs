/*
 * Builds the page of one mode and switches it between an open page and a single large tab. The
 * constructor lays out the parts and ties the buttons to the given actions; the owner then calls
 * SetDifficulty to fill the page and SetChosen to open or close it. The card keeps no difficulty
 * of its own. Whether it is chosen lives in the visibility of its tab, which DrawChildren reads to
 * shade the card.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>One mode's page: a living picture, the difficulty, the prize and the way in. Unchosen, it is one large tab.</summary>
internal sealed class ModeCard : Node
{
    private const float Width = 560;
    private const float Height = 572;
    private const float UnchosenScale = 0.94f;
    private const float UnlitOpacity = 0.2f;
    private const float SwitchSeconds = 0.15f;

    private readonly Tone tone;
    private readonly Plate heading;
    private readonly Label lcMode = Text(null, TextStyles.Heading(28), 200, 38);
    /// <summary>
    /// One skull for each difficulty, which holds as long as the values of ModeNpc run from 0
    /// without gaps: if Extreme were 3, there would be four.
    /// </summary>
    private readonly Image[] skulls = [.. Enumerable.Range(0, (int)ModeNpc.Extreme + 1).Select(_ => Icon("skull", 22))];
    private readonly Label txtRewardGold = Text("Price", TextStyles.Heading(28), 140, 40);
    private readonly Label txtRewardGem = Text("Price", TextStyles.Heading(28), 110, 40);
    private readonly Pressable objBtnPrev;
    private readonly Pressable objBtnNext;
    private readonly ActionButton play;
    private readonly Pressable tab;

    /// <param name="term">The mode's name, with which the names of the card's buttons begin.</param>
    public ModeCard(string term, Tone tone, ModeActions actions, Node picture)
    {
        this.tone = tone;
        // Without a tap action the difficulty is a plain node, which carries the same children but
        // takes no clicks.
        Node difficulty = actions.TapDifficulty is { } tap ? new Pressable(300, 66, tap) : new Node();
        // The order matters: the tab comes last and has the card's full size, so it lies over all
        // the other buttons. The heading sits at 6 - 286 = -280, almost centred on the card's
        // upper edge.
        this.With(
            new Plate(Width, Height, Tone.Panel),
            new Peephole(Width - 40, 290).At(0, -116).With(picture),
            new Plate(340, 60, tone, Cut.Banner).At(0, 6 - (Height / 2)).As(out heading)
                .With(Text(term, TextStyles.Heading(36), 280, 54)),
            IconButton("info", Tone.Violet, actions.Explain, 44).Named($"{term}Infor").At(226, -228),
            difficulty.Named($"{term}Difficulty").At(0, 84).With(
                new Plate(300, 66, Tone.Well, Cut.Slanted),
                lcMode.At(0, -12),
                Row(26, skulls).At(0, 18)),
            IconButton("previous", Tone.Teal, actions.Easier).Named($"{term}Easier").At(-196, 84).As(out objBtnPrev),
            IconButton("next", Tone.Teal, actions.Harder).Named($"{term}Harder").At(196, 84).As(out objBtnNext),
            Text("WinPays", TextStyles.Heading(22, Palette.Lilac), 170, 34, TextAlign.Right).At(-150, 156),
            txtRewardGold.At(20, 156),
            txtRewardGem.At(150, 156),
            new ActionButton("PlayMode", Tone.Gold, actions.Play, 340, 72, "play").Named($"{term}Play").At(0, 228).As(out play),
            new Pressable(Width, Height, actions.Choose).Named($"{term}Tab").As(out tab));
    }

    public void SetChosen(bool isChosen)
    {
        // While the tab is shown, a click anywhere on the card chooses it and does not reach the
        // buttons beneath.
        tab.IsShown = !isChosen;
        heading.Tone = isChosen ? tone : Tone.Disabled;
        (play.Tone, play.Beckons) = (isChosen ? Tone.Gold : Tone.Violet, isChosen);
        // Only the chosen card listens for the confirm keys, or one press could start both modes.
        play.Keys = isChosen ? MenuKeys.Confirm : [];
        // A quick change back would otherwise leave the earlier tween pulling at the same scale.
        KillTweens();
        this.ScaleTo(isChosen ? 1 : UnchosenScale, SwitchSeconds).Eased(Ease.OutQuad);
    }

    public void SetDifficulty(ModeNpc difficulty, int gold, int gems)
    {
        lcMode.Term = difficulty.ToString();
        // The arrows vanish at the ends of the range, where a further step would change nothing.
        objBtnPrev.IsShown = difficulty > ModeNpc.Easy;
        objBtnNext.IsShown = difficulty < ModeNpc.Extreme;
        // A difficulty of value 1 lights skulls 0 and 1 and leaves the rest faint.
        for (int i = 0; i < skulls.Length; i++)
            skulls[i].Opacity = i <= (int)difficulty ? 1 : UnlitOpacity;
        txtRewardGold.SetPrice(gold, isGems: false);
        txtRewardGem.SetPrice(gems, isGems: true);
    }

    protected override void DrawChildren(Canvas canvas)
    {
        // A closed card is shaded until the pointer is on it. White leaves the colours as they
        // are, so a tint is pushed in either case and the Pop below always has its match.
        canvas.PushTint(tab.IsShown && !tab.IsHovered ? Palette.Shaded : Rgba.White);
        base.DrawChildren(canvas);
        canvas.Pop();
    }
}
