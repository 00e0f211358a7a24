namespace Quelvaris.Workbench.Soak;

/// <summary>What a lively opponent does.</summary>
internal enum Deed
{
    Attack,
    Block,
    Jump,
    Dash,
    Skill,
}
