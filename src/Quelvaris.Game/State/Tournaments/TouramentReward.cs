namespace Quelvaris.Game.State.Tournaments;

/// <summary>The prizes of a won tournament, indexed by difficulty.</summary>
internal sealed class TouramentReward
{
    public List<ModeTouramentReward> listModeTouramentReward = [];

    public ModeTouramentReward Current => listModeTouramentReward[(int)ObjectPooling.THIS.touramentData.currentDifficult];
}
