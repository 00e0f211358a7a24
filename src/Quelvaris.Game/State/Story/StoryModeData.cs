namespace Quelvaris.Game.State.Story;

/// <summary>One level at one difficulty: the foe's strength, and the pay for the first win and for later ones.</summary>
internal sealed class StoryModeData
{
    public float atk;
    public float hp;
    public int rewardGoldStory;
    public int rewardGemsStory;
    public int rewardGoldStorySecond;
    public int rewardGemsStorySecond;
}
