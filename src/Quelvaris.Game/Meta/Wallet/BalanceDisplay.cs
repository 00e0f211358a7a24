using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Wallet;

/// <summary>One currency of the wallet. It credits each change exactly once, then counts the shown number to it.</summary>
internal sealed class BalanceDisplay : Node
{
    private const float PulseScale = 1.2f;
    private const float SwellSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;
    private const float BumpSeconds = 0.25f;

    private readonly Func<float> balance;
    private readonly Action<float> credit;
    private readonly Label number;
    private readonly Image icon;
    private float shown;
    private float uncredited;
    private bool isClosed;

    public BalanceDisplay(string iconName, float width, Func<float> balance, Action<float> credit)
    {
        this.balance = balance;
        this.credit = credit;
        Add(new Plate(width, 42, Tone.Well, Cut.Slanted));
        number = Add(Plain("", TextStyles.Heading(26), width - 62, 40).At(12, -1));
        icon = Add(Icon(iconName, 54).At(10 - (width / 2), 0));
    }

    public Vector2 IconPosition => icon.GlobalPosition;

    /// <summary>Takes the place of the running change, which is credited at once if it has not been yet.</summary>
    public void Change(float amount, float delay)
    {
        StopRoutines();
        Settle();
        uncredited = amount;
        if (isClosed)
            Settle();
        else
            Run(IeCount(amount, delay));
    }

    /// <summary>Adds to the shown number alone, and lets it and its icon spring.</summary>
    public void Bump(int amount, float iconScale, float iconSeconds)
    {
        ShowNumber(shown + amount);
        Spring(number, PulseScale, BumpSeconds);
        Spring(icon, iconScale, iconSeconds);
    }

    protected override void OnFirstFrame() => ShowNumber(MathF.Truncate(balance()));

    protected override void OnDestroy()
    {
        isClosed = true;
        Settle();
    }

    private static void Spring(Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds).Eased(Ease.OutElastic).Then(() => node.ScaleTo(1, seconds).Eased(Ease.OutBack));

    private void PulseIcon()
    {
        icon.KillTweens();
        icon.Scaled(1).ScaleTo(PulseScale, SwellSeconds).Then(() => icon.ScaleTo(1, ShrinkSeconds));
    }

    private IEnumerator<Wait> IeCount(float amount, float delay)
    {
        yield return Wait.Seconds(delay);
        ShowNumber(balance());
        Settle();
        for (float remaining = MathF.Abs(amount); remaining > 0;)
        {
            // One unit of the leading digit: 320 counts as 100, 100, 100, 10, 10.
            float step = MathF.Min(MathF.Pow(10, remaining.InDigits().Length - 1), remaining);
            remaining -= step;
            yield return Wait.Seconds(Clock.PhysicsSeconds);
            PulseIcon();
            ShowNumber(shown + MathF.CopySign(step, amount));
            yield return Wait.Frame;
        }

        ShowNumber(balance());
    }

    private void Settle()
    {
        if (uncredited != 0)
            credit(uncredited);
        uncredited = 0;
    }

    private void ShowNumber(float amount)
    {
        shown = amount;
        number.Text = amount.InDigits();
    }
}
