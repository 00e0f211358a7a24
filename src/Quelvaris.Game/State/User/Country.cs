namespace Quelvaris.Game.State.User;

/// <summary>The country shown on the profile.</summary>
internal enum Country
{
    Eng,
    Vie,
}
