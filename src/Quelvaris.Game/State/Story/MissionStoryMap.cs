namespace Quelvaris.Game.State.Story;

/// <summary>A level's missions, 1 where achieved: win, keep over half the health, leave a minute on the clock.</summary>
internal sealed class MissionStoryMap(List<int> listInt)
{
    public List<int> saveMissionStars = listInt;

    public MissionStoryMap()
        : this([0, 0, 0])
    {
    }
}
