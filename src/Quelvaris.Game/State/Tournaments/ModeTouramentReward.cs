namespace Quelvaris.Game.State.Tournaments;

/// <summary>The prize of a tournament won at one difficulty.</summary>
internal sealed class ModeTouramentReward
{
    public List<ModeNpc> listModeNpc = [];
    public int goldReward;
    public int gemsReward;
}
