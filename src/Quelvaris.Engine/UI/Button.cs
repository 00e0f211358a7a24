namespace Quelvaris.Engine.UI;

/// <summary>A widget that does something when it is clicked. Its children are its look.</summary>
public class Button : Widget
{
    private readonly Action onClick;

    public Button(float width, float height, Action onClick)
        : base(width, height)
    {
        this.onClick = onClick;
        IsSolid = true;
    }

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool IsEnabled { get; set; } = true;

    protected override void OnClick()
    {
        if (IsEnabled)
            onClick();
    }
}
