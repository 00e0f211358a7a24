using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>One fighter's health on the match display.</summary>
internal abstract class InforBaseController : Node
{
    public float maxHP;

    public float HealthShare { get; private set; } = 1;

    public void ChangeValueHP(float value) => HealthShare = Math.Clamp(value / maxHP, 0, 1);
}
