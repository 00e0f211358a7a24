/*
 * Turns the clips that a fighter plays into counts of deeds and times spent idle. Watch must be
 * called once per frame, as it adds that frame's clock delta and compares the clip with the one
 * seen last.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Workbench.Soak;

/// <summary>Counts what one fighter does in a match, and how long it stands about, by the clips that it plays.</summary>
internal sealed class Conduct
{
    private readonly Dictionary<Deed, int> deeds = [];
    private string clip = "";
    private float stand;

    public float SecondsStood { get; private set; }

    public float LongestStand { get; private set; }

    public int Count(Deed deed) => deeds.GetValueOrDefault(deed);

    public void Watch(BaseController fighter)
    {
        string playing = fighter.skeletonPlayer.ClipName;
        // A deed counts only when the clip changes, so a block held for 50 frames is one Block,
        // while Attack2 followed by Attack3 is two Attacks.
        if (playing != clip && DeedOf(playing) is { } deed)
            deeds[deed] = Count(deed) + 1;

        clip = playing;
        bool isStanding = clip == ClipNames.Idle;
        // Any clip other than Idle ends the stand, and SecondsStood keeps the sum across stands.
        stand = isStanding ? stand + fighter.Clock.Delta : 0;
        SecondsStood += isStanding ? fighter.Clock.Delta : 0;
        LongestStand = MathF.Max(LongestStand, stand);
    }

    private static Deed? DeedOf(string clip) => clip switch
    {
        ClipNames.Attack2 or ClipNames.Attack3 or ClipNames.Air1 or ClipNames.Air2 or ClipNames.Dive => Deed.Attack,
        ClipNames.Block => Deed.Block,
        ClipNames.Jump or ClipNames.AirJump => Deed.Jump,
        ClipNames.Dash => Deed.Dash,
        ClipNames.Charge1 or ClipNames.Charge2 => Deed.Skill,
        _ => null,
    };
}
