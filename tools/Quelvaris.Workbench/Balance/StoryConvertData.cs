namespace Quelvaris.Workbench.Balance;

/// <summary>The rows of the story's balance table as one record.</summary>
internal sealed class StoryConvertData
{
    public List<ElementStoryConvert> listElementStoryConvert = [];
}
