using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Wallet;

/// <summary>
/// One currency of the wallet. It credits each change at once, so that it is saved with whatever the player did for it,
/// and only the shown number follows later: it holds back what has not been shown yet, then counts to it.
/// </summary>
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

    /// <summary>What has been credited and is not part of the shown number yet.</summary>
    private float unshown;

    /// <summary>The amount of the running count that still waits for its delay.</summary>
    private float waiting;

    public BalanceDisplay(string iconName, float width, Func<float> balance, Action<float> credit)
    {
        this.balance = balance;
        this.credit = credit;
        Add(new Plate(width, 42, Tone.Well, Cut.Slanted));
        number = Add(Plain("", TextStyles.Heading(26), width - 62, 40).At(12, -1));
        icon = Add(Icon(iconName, 54).At(10 - (width / 2), 0));
    }

    public Vector2 IconPosition => icon.GlobalPosition;

    /// <summary>The balance as far as it may be shown now.</summary>
    private float Shown => balance() - unshown;

    /// <summary>Credits an amount at once, and counts the shown number to it after the delay.</summary>
    public void Change(float amount, float delay)
    {
        Credit(amount);
        Show(amount, delay);
    }

    /// <summary>Credits an amount at once, which the shown number leaves out until <see cref="Show"/>.</summary>
    public void Credit(float amount)
    {
        credit(amount);
        unshown += amount;
    }

    /// <summary>Counts the shown number to an amount already credited, in place of the running count.</summary>
    public void Show(float amount, float delay)
    {
        StopRoutines();
        unshown -= waiting;
        waiting = amount;
        Run(IeCount(amount, delay));
    }

    /// <summary>Adds to the shown number alone, and lets it and its icon spring.</summary>
    public void Bump(int amount, float iconScale, float iconSeconds)
    {
        ShowNumber(shown + amount);
        Spring(number, PulseScale, BumpSeconds);
        Spring(icon, iconScale, iconSeconds);
    }

    protected override void OnFirstFrame() => ShowNumber(MathF.Truncate(Shown));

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
        (unshown, waiting) = (unshown - amount, 0);
        ShowNumber(Shown - amount);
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

        ShowNumber(Shown);
    }

    private void ShowNumber(float amount)
    {
        shown = amount;
        number.Text = amount.InDigits();
    }
}
