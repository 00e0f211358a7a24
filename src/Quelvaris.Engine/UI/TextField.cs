using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;

namespace Quelvaris.Engine.UI;

/// <summary>One line of plain text that the player can edit after clicking it.</summary>
public sealed class TextField : Widget
{
    private const double BlinkSeconds = 0.5;

    private readonly TextStyle style;
    private readonly int maxLength;

    public TextField(TextStyle style, float width, float height, int maxLength)
        : base(width, height)
    {
        this.style = style;
        this.maxLength = maxLength;
        IsSolid = true;
    }

    /// <summary>Raised by the Enter key, which also ends the editing.</summary>
    public event Action? Submitted;

    public string Text { get; set; } = "";

    public bool IsEditing
    {
        get => World.Input.Editing == this;
        set
        {
            if (value != IsEditing)
                World.Input.Editing = value ? this : null;
        }
    }

    internal void Type(char character)
    {
        if (char.IsControl(character) || char.IsSurrogate(character))
            return;

        // An accent typed after its letter joins it, as Vietnamese keyboards expect.
        string longer = (Text + character).Normalize();
        if (longer.Length <= maxLength)
            Text = longer;
    }

    internal void Edit(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (key is Key.Enter or Key.Escape)
            IsEditing = false;
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected override void OnPress(Vector2 screenPoint) => IsEditing = true;

    protected override void Draw(Canvas canvas) => canvas.Write(new TextRun(Text, style, Area, TextAlign.Left)
    {
        HasCaret = IsEditing && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds,
    });
}
