namespace Quelvaris.Engine.Services;

/// <summary>Whether a client has all that it needs in order to work.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}
