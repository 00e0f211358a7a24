namespace Quelvaris.Workbench.SaveCheck;

/// <summary>The progress at one difficulty in the test record.</summary>
internal sealed class ModeDataStoryTest
{
    public int maxIndexOpen;
    public int currentMapOpen;
    public List<int> listStars = [];
    public List<int> missonChecks = [];
}
