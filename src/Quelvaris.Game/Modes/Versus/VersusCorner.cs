using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>One side of the versus screen: the pick, alive, above its name and its values.</summary>
internal sealed class VersusCorner : Node
{
    private readonly FighterStand skeleton;
    private readonly Label lcName = Text("FighterName", TextStyles.Heading(32), 250, 46);
    private readonly StatBars stats = new(332);

    /// <param name="facing">+1 for the corner on the left, −1 for the one on the right.</param>
    public VersusCorner(int facing, Tone tone) => Add(Entrance.Slide(-200 * facing, 0).With(
        new FighterStand(390, FigureView.Room(188, 188, 460), facing).At(4 * facing, 190).As(out skeleton),
        new Plate(348, 124, Tone.Panel).At(0, 286).With(stats.At(0, 8)),
        new Plate(290, 44, tone, Cut.Slanted).At(0, 218).With(lcName.At(0, -1))));

    public void SetupInforChar(CharacterID id)
    {
        CharacterGeneralData data = Hub.DataOf(id);
        skeleton.Present(id);
        stats.Show(data);
        if (id == CharacterID.None)
            lcName.SetTermParameter("name", "Random");
        else
            lcName.SetParameter("name", data.realName);
    }
}
