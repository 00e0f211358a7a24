namespace Quelvaris.Game.Combat.States;

/// <summary>The named values through which a fighter asks its state machine for a move, and reads how far it has got.</summary>
internal sealed class AnimatorParameters
{
    public bool Jump { get; set; }
    public bool DoubleJump { get; set; }
    public bool IsGround { get; set; }
    public float Horizontal { get; set; }
    public HitPhase Hit { get; set; }
    public EndingPhase Dead { get; set; }
    public EndingPhase Win { get; set; }
    public SkillPhase Skill1 { get; set; }
    public SkillPhase Skill2 { get; set; }
    public DefensePhase Defense { get; set; } = DefensePhase.Released;

    private Triggers pending;

    public bool IsSet(Triggers trigger) => (pending & trigger) != 0;
    public void SetTrigger(Triggers trigger) => pending |= trigger;
    public void ResetTrigger(Triggers trigger) => pending &= ~trigger;

    /// <summary>Uses up a trigger, and tells whether it was set.</summary>
    public bool Take(Triggers trigger)
    {
        bool wasSet = IsSet(trigger);
        ResetTrigger(trigger);
        return wasSet;
    }

    /// <summary>Forgets every attack, dash, hold and skill that was asked for but has not started.</summary>
    public void ClearRequests()
    {
        pending = Triggers.None;
        Skill1 = Skill2 = SkillPhase.None;
    }

    /// <summary>Returns to the values of a fighter who stands ready.</summary>
    public void Reset()
    {
        ClearRequests();
        Jump = DoubleJump = false;
        Horizontal = 0;
        Hit = HitPhase.None;
        Dead = Win = EndingPhase.None;
        Defense = DefensePhase.Released;
    }
}
