using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A living fighter on its shadow, with its feet at the node's origin. Each newcomer slides in from behind.</summary>
internal sealed class FighterStand : Node
{
    private const float ShadowToHeight = 0.72f;
    private const float SlideToHeight = 0.15f;

    /// <summary>The random pick for facing left, whose question mark would otherwise read backwards.</summary>
    private const string MirroredRandom = "ui/random-mirrored";

    private readonly Entrance entrance;
    private readonly Image shadow;

    /// <param name="facing">+1 for right, −1 for left.</param>
    /// <param name="room">Where the fighter must stay; see <see cref="FigureView"/>, also for the clips.</param>
    public FighterStand(float height, Rect room, int facing = 1, params string[] clips)
    {
        Figure = new FigureView(LookOf(CharacterID.None), height, room, clips) { Facing = facing };
        entrance = Add(Entrance.Slide(-facing * height * SlideToHeight, 0).With(
            new Image(World.Art.Get("ui/ground-shadow"), height * ShadowToHeight, height).As(out shadow),
            Figure.At(0, -height / 2).Hidden()));
    }

    public FigureView Figure { get; }

    public void Present(CharacterID id)
    {
        string look = id == CharacterID.None && Figure.Facing < 0 ? MirroredRandom : LookOf(id);
        if (Figure.IsShown && Figure.Look == look)
            return;
        entrance.Hide();
        ObjectPooling.LoadSkeletonIdle(Figure, look);
        shadow.At(Figure.Sidestep, 0);
        entrance.Show();
    }

    private static string LookOf(CharacterID id) => Hub.DataOf(id).assetReferenceIdle;
}
