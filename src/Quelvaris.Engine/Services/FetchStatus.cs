namespace Quelvaris.Engine.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Throttled,
    Failure,
    Pending,
}
