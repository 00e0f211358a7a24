using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>One fighter's corner of the match display: portrait, name, health bar and the red bar that trails it.</summary>
internal abstract class InforBaseController : Node, IFrameStep
{
    /// <summary>The seconds of game time after the last blow for which the red bar stands still.</summary>
    private const float waitSubHp = 2;
    private const float SlideSeconds = 0.2f;

    private static readonly Vector2 BarSize = new(470, 28);

    public readonly SlantedBar imgSliderHealth = new(BarSize, Rgba.FromHex(0xffe45c), Rgba.FromHex(0xf58a12));
    public readonly SlantedBar imgSliderRed = new(BarSize, Palette.Red, Rgba.FromHex(0xb81a3c));

    /// <summary>The health that fills the bar.</summary>
    public float maxHP;

    private readonly HexPortrait imgAvatarCharacter;
    private double slideTime = double.PositiveInfinity;
    private float slidePerFrame;
    private bool isDoFillHp;

    /// <param name="side">−1 for the left corner, +1 for the right one.</param>
    protected InforBaseController(CharacterGeneralData fighter, int side, Tone backing)
    {
        TextAlign outwards = side < 0 ? TextAlign.Left : TextAlign.Right;
        Add(new Node { Scale = new Vector2(-side, 1) }.At(side * 528, -308).With(
            Art("match/name-strip").At(138, 40),
            Art("match/bar-frame").At(236, 0),
            imgSliderRed,
            imgSliderHealth));
        Add(Plain(fighter.realName.ToUpperInvariant(), TextStyles.Heading(24), 400, 34, outwards).At(side * 312, -267));
        imgAvatarCharacter = Add(new HexPortrait(106, backing with { Trim = Palette.Gold }) { IsMirrored = side > 0 });
        imgAvatarCharacter.At(side * 574, -297);
        SetAvatar(Portraits.Of(fighter.sprAvatar));
    }

    public void StatValue(float max_Hp) => maxHP = max_Hp;

    public void SetAvatar(Picture spr) => imgAvatarCharacter.Picture = spr;

    /// <summary>Runs once the fighter has been spawned. Neither display has anything to adjust then.</summary>
    public virtual void CheckSkillUI() { }

    public void ChangeValueHP(float value)
    {
        imgSliderHealth.Fill = value / maxHP;
        if (isDoFillHp)
            imgSliderRed.Fill = imgSliderHealth.Fill;
        (isDoFillHp, slideTime) = (false, Clock.Time + waitSubHp);
    }

    public void Step()
    {
        if (Clock.Time >= slideTime)
        {
            (isDoFillHp, slideTime) = (true, double.PositiveInfinity);
            slidePerFrame = (imgSliderRed.Fill - imgSliderHealth.Fill) * Clock.FrameSeconds / SlideSeconds;
        }

        if (!isDoFillHp)
            return;
        imgSliderRed.Fill = MathF.Max(imgSliderHealth.Fill, imgSliderRed.Fill - slidePerFrame);
        isDoFillHp = imgSliderRed.Fill > imgSliderHealth.Fill;
    }

    protected override void OnCreate() => World.PublishAsOwnType(this);
}
