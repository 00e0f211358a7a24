/*
 * Shows four of a fighter's values as numbers and as animated bars. The constructor builds one
 * gauge for each entry of Stats and keeps it in gauges, and Show later writes a fighter's values
 * into them. A bar's target comes from FillOf, which ranks the value between the lowest and the
 * highest among CharacterKinds.Fighters.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A fighter's four values, two by two, each with a bar that compares it with the rest of the roster.</summary>
internal sealed class StatBars : Node
{
    /// <summary>How full the bar of the roster's lowest value is.</summary>
    private const float LeastFill = 0.3f;

    private const float FillSeconds = 0.25f;
    private const float RowPitch = 48;
    private const float IconSize = 36;

    /// <summary>
    /// The order sets the place in the grid: Hp and Atk in the first row, Crit and speed in the
    /// second.
    /// </summary>
    private static readonly Stat[] Stats =
    [
        new("StatHp", "HPVALUE", "heart", Tone.Green, data => data.Hp),
        new("StatAtk", "ATKVALUE", "sword", Tone.Red, data => data.Atk),
        new("StatCrit", "CRITVALUE", "crit", Tone.Gold, data => data.Crit),
        new("StatSpeed", "SPDVALUE", "speed", Tone.Teal, data => data.MoveSpeed),
    ];

    private readonly List<(Stat Stat, Label Label, ProgressBar Bar)> gauges = [];

    public StatBars(float width)
    {
        // Half the width, less the icon and a margin: a width of 380 gives 190 - 36 - 16 = 138.
        float barWidth = (width / 2) - IconSize - 16;
        foreach ((int index, Stat stat) in Stats.Index())
        {
            // The remainder picks the column and the whole quotient the row. At width 380, index 3
            // lands at x = 0.5 × 190 = 95 and y = 0.5 × 48 = 24.
            Add(new Node().At(((index % 2) - 0.5f) * width / 2, ((index / 2) - 0.5f) * RowPitch).With(
                Icon(stat.Emblem, IconSize).At(-(barWidth / 2) - 4, 0),
                Text(stat.Term, TextStyles.Heading(18), barWidth + 6, 24, TextAlign.Left).At(23, -10).As(out Label label),
                new ProgressBar(barWidth, 10, stat.Tone).At(20, 12).As(out ProgressBar bar)));
            gauges.Add((stat, label, bar));
        }
    }

    /// <summary>The random pick shows question marks and empty bars.</summary>
    public void Show(CharacterGeneralData data)
    {
        bool isKnown = data.characterID != CharacterID.None;
        // Ends the tweens of an earlier call, which would otherwise pull the same bars towards the
        // previous fighter's values. The new ones start from wherever the bars stand.
        KillTweens();
        foreach ((Stat stat, Label label, ProgressBar bar) in gauges)
        {
            label.SetParameter(stat.Parameter, isKnown ? stat.Read(data) : "?");
            (float from, float to) = (bar.Value, isKnown ? FillOf(stat, data) : 0);
            Animate(FillSeconds, t => bar.Value = float.Lerp(from, to, t)).Eased(Ease.OutCubic);
        }
    }

    private static float FillOf(Stat stat, CharacterGeneralData data)
    {
        // Needs at least one fighter, because Max and Min throw on an empty array.
        float[] values = [.. CharacterKinds.Fighters.Select(Hub.DataOf).Select(stat.Read)];
        float spread = values.Max() - values.Min();
        // With values from 80 to 120, a 100 lies halfway and fills 0.3 + 0.7 × 0.5 = 0.65 of the
        // bar. When the whole roster is equal the spread is zero, and a full bar avoids the
        // division.
        return spread > 0 ? float.Lerp(LeastFill, 1, (stat.Read(data) - values.Min()) / spread) : 1;
    }

    private sealed record Stat(string Term, string Parameter, string Emblem, Tone Tone, Func<CharacterGeneralData, float> Read);
}
