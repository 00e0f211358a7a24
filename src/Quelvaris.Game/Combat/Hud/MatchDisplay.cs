/*
 * Builds the match overlay from the hub's chosen fighters and fight mode, then publishes itself to
 * World when created. The controls, clock, pause button and banners stay reachable through its
 * fields, while the two corners are only added as children.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>All that lies over the arena during a fight: the controls, the two corners, the clock and the banners.</summary>
internal sealed class MatchDisplay : Node
{
    public readonly OnScreenControls Controls;
    public readonly MatchClock Time;
    public readonly Pressable btnPause;
    public readonly StartBanner skeletonStartGame = new();
    public readonly KnockOutBanner skeletonKo_Effect = new();

    public MatchDisplay(ObjectPooling hub)
    {
        // Made before the children are added, because the player's corner is handed this same
        // instance.
        Controls = new OnScreenControls(hub.DataOf(hub.idPlayer));
        Time = new MatchClock(hub.fightMode.IsTimed());
        // The settings are looked up at the press, not here, so they need not be published before
        // this display is built.
        btnPause = IconButton("pause", Tone.Violet, () => World.Get<GameplaySetting>().OpenPanel(), 40);
        btnPause.Keys = MenuKeys.Pause;
        this.With(
            Controls,
            new PlayerUIInfor(hub.DataOf(hub.idPlayer), Controls),
            new NpcUIInfor(hub.DataOf(hub.idNpc)),
            Time.At(0, -306),
            btnPause.At(-20, -240).With(KeyCap("Esc").At(46, 0).InLayer(-1)),
            skeletonStartGame.At(0, -104),
            skeletonKo_Effect.At(0, -60));
    }

    protected override void OnCreate() => World.Publish(this);
}
