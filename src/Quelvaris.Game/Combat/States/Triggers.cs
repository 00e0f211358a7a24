namespace Quelvaris.Game.Combat.States;

/// <summary>The one-shot requests of the state machine; each stays set until its state is entered.</summary>
[Flags]
internal enum Triggers
{
    None = 0,

    /// <summary>The neutral ground attack.</summary>
    Attack1 = 1 << 0,

    /// <summary>The up/down ground attack.</summary>
    Attack2 = 1 << 1,

    /// <summary>The sideways ground attack.</summary>
    Attack3 = 1 << 2,

    /// <summary>The neutral air attack.</summary>
    FlyAttack1 = 1 << 3,

    /// <summary>The sideways air attack.</summary>
    FlyAttack2 = 1 << 4,

    /// <summary>The dive.</summary>
    FlyAttack3 = 1 << 5,
    Dash = 1 << 6,
    Hold = 1 << 7,
}
