/*
 * Builds the widgets of the reveal and stacks them in the order that the animation relies on. At
 * the back are the backdrop, the fireworks and the fighter, then the group with the two cards and
 * the Ok button, then the shield, and last the gathering light with the silhouette. The
 * constructor only places them: SetData fills in the texts and pictures, and the routine in
 * IeReveal decides what is seen when.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A silhouette against gathering light, a flash, and then the fighter between its values and its skills.</summary>
internal sealed partial class PopupUnlockCharacter
{
    private const float FighterHeight = 450;
    private const float FeetY = 236;
    /// <summary>
    /// Both stands share this room, FighterHeight and FeetY, so the fighter appears exactly where
    /// its silhouette stood.
    /// </summary>
    private static readonly Rect Stage = FigureView.Room(246, 286, 550);
    /// <summary>
    /// The backdrop's tint runs from this dark shade to color_End, which is white, just before the
    /// cards appear.
    /// </summary>
    private static readonly Rgba color_Start = Rgba.FromHex(0x40386a);
    private static readonly Rgba color_End = Rgba.White;

    private readonly Image imgPanel = Backdrop("reveal");
    /// <summary>
    /// It lets input through because it is still fading when the Ok button beneath it appears.
    /// </summary>
    private readonly Shield imgWhite = new() { TakesInput = false };
    private readonly FighterStand m_skeletonGraphic = new(FighterHeight, Stage);
    private readonly FighterStand silhouette = new(FighterHeight, Stage);
    private readonly Effect gatheringLight = new("ui/rays");
    private readonly Label lcName = Text("NewHeroName", TextStyles.GoldHeading(64), 350, 84);
    private readonly Label lcDetail = Text(null, TextStyles.Body with { Size = 19 }, 310, 124);
    private readonly StatBars stats = new(340);
    /// <summary>
    /// The order counts: SetData puts the first skill into index 0 and the second into index 1.
    /// </summary>
    private readonly (Image Badge, Label Name)[] skills = [SkillView(), SkillView()];
    private readonly Group canvasGroup_Group_Appear = new();
    private readonly Node particleSystem_Effect_Buy_Hero = new();
    private readonly Node particleSystem_Effect_FireWork = new();

    public PopupUnlockCharacter()
    {
        silhouette.Figure.Tint = Rgba.Black;
        // The shield has to come after the cards and before the light, so that it can cover the
        // fighter and the backdrop while the light and the silhouette stay in sight.
        this.With(
            imgPanel,
            new Effect("ui/rays").Scaled(1.7f).Faded(0.55f),
            particleSystem_Effect_FireWork.With(new Effect("ui/confetti"), new Effect("ui/sparkles").Scaled(2)),
            m_skeletonGraphic.At(0, FeetY),
            canvasGroup_Group_Appear.With(
                Entrance.Slide(-200, 0).At(-436, 20).With(
                    new Plate(364, 370, Tone.Panel),
                    Ribbon(Text("NewHero", TextStyles.Heading(30), 240, 46), Tone.Red).At(0, -185),
                    lcName.At(0, -110),
                    lcDetail.At(0, -10),
                    stats.At(0, 116)),
                Entrance.Slide(200, 0).At(456, 20).With(
                    new Plate(324, 370, Tone.Panel),
                    Ribbon(Text("NewSkills", TextStyles.Heading(30), 200, 46), Tone.Teal).At(0, -185),
                    Column(160, skills.Select(skill => new Node().With(skill.Badge.At(0, -6), skill.Name.At(0, 66))))),
                new ActionButton("Ok", Tone.Gold, Button_Confirm_Stop_Particle, 280, 68) { Keys = MenuKeys.Confirm }
                    .At(0, 306)),
            imgWhite,
            particleSystem_Effect_Buy_Hero.With(gatheringLight, silhouette.At(0, FeetY), new Effect("ui/sparkles").Scaled(2.4f)));
    }

    private static (Image, Label) SkillView() => (SkillBadge(92), Text(null, TextStyles.Heading(24), 290, 36));
}
