namespace Quelvaris.Game.State.Sound;

/// <summary>The weapon family that decides how a fighter's blows sound.</summary>
internal enum SoundComboType
{
    Sword,
    GSword,
    Lance,
    Gauntlet,
    Hammer,
    Pistol,
    Axe,
}
