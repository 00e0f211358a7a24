using Quelvaris.Engine.Assets;

namespace Quelvaris.Engine.Localization;

/// <summary>The translated texts by term. A language is the JSON files of one folder below text/.</summary>
public sealed class Texts(ContentFolder content)
{
    /// <summary>The folder of the language in use, such as "en".</summary>
    public string Language { get; set; } = "en";

    /// <summary>All terms of a language with their texts, in which parameters stand as "{name}".</summary>
    public IReadOnlyDictionary<string, string> TermsOf(string language) => content.Shared($"text/{language}", ReadLanguage);

    public string Translate(string term) => TermsOf(Language).TryGetValue(term, out string? text)
        ? text
        : throw new ContentException($"text/{Language}", $"The term \"{term}\" is missing.");

    private Dictionary<string, string> ReadLanguage(string folder)
    {
        Dictionary<string, string> terms = [];
        foreach (string file in content.List(folder, "*.json"))
        {
            foreach ((string term, string text) in content.Read(file, EngineContent.Kinds.Terms))
            {
                if (!terms.TryAdd(term, text))
                    throw new ContentException(file, $"The term \"{term}\" is in another file too.");
            }
        }

        return terms;
    }
}
