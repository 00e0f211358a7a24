using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Localization;

namespace Quelvaris.Engine.UI;

/// <summary>A text in a box: either a term, which follows the language and may hold markup, or plain text.</summary>
public class Label(TextStyle style, float width, float height) : Widget(width, height)
{
    private readonly Dictionary<string, (string Value, bool IsTerm)> parameters = [];
    private string text = "";

    /// <summary>The language that <see cref="text"/> was made in; null when the term must be translated anew.</summary>
    private string? translatedIn;

    public TextStyle Style { get; set; } = style;

    public TextAlign Align { get; set; }

    /// <summary>The fraction of the text that is drawn, for typing it out.</summary>
    public float Typed { get; set; } = 1;

    /// <summary>The term shown; null while the label holds plain text.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            text = value is null ? "" : World.Texts.Translate(value);
            translatedIn = null;
        }
    }

    /// <summary>What the label says. Setting it shows the text as it stands, never as markup.</summary>
    public string Text
    {
        get
        {
            if (Term is not null && translatedIn != World.Texts.Language)
            {
                text = Translate(Term);
                translatedIn = World.Texts.Language;
            }

            return text;
        }

        set
        {
            Term = null;
            text = value;
        }
    }

    /// <summary>Sets what stands for "{name}" in the term's text.</summary>
    public Label SetParameter(string name, object value) => Store(
        name, value is float amount ? amount.InDigits() : string.Create(CultureInfo.InvariantCulture, $"{value}"), isTerm: false);

    /// <summary>Sets a parameter to another term's text, which then follows the language too.</summary>
    public Label SetTermParameter(string name, string term) => Store(name, term, isTerm: true);

    private TextRun Lettering => new(Text, Style, Area, Align) { HasMarkup = Term is not null };

    protected override void Draw(Canvas canvas) => canvas.Write(Lettering with { Untyped = 1 - Typed });

    /// <summary>A text that still waits for a parameter is left out: it will change, and may name an icon that is not there.</summary>
    protected override void WriteOwnTexts(Canvas canvas)
    {
        if (!Text.Contains('{', StringComparison.Ordinal))
            canvas.Write(Lettering);
    }

    private Label Store(string name, string value, bool isTerm)
    {
        parameters[name] = (value, isTerm);
        translatedIn = null;
        return this;
    }

    private string Translate(string term)
    {
        string result = World.Texts.Translate(term);
        foreach ((string name, (string value, bool isTerm)) in parameters)
            result = result.Replace($"{{{name}}}", isTerm ? World.Texts.Translate(value) : value, StringComparison.Ordinal);
        return result;
    }
}
