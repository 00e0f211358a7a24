/*
 * Displays a skill and passes clicks on, without keeping any selection of its own: the owner's
 * callback picks the skill, and SetSkill then redraws the tab with the state it is told.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>One of a fighter's two skills, as its icon and its name; a click asks for its description.</summary>
internal sealed class SkillTab : Pressable
{
    private const float Width = 180;
    private const float Height = 70;
    private readonly Plate face = new(Width, Height, Tone.Card);
    private readonly Image imgSkill = SkillBadge(52);
    private readonly Label lcSkillName = Text(null, TextStyles.Heading(17), 100, 64, TextAlign.Left);

    public SkillTab(Action onClick)
        : base(Width, Height, onClick) => this.With(face, imgSkill.At(-55, 0), lcSkillName.At(32, 0));

    public void SetSkill(string icon, string nameTerm, bool isOn)
    {
        imgSkill.Picture = World.Art.Get(icon);
        lcSkillName.Term = nameTerm;
        // The owner has to refresh both tabs after a change, or the earlier one would keep its
        // chosen tone.
        face.Tone = isOn ? Tone.Chosen : Tone.Card;
    }
}
