namespace Quelvaris.Workbench.Fakes;

/// <summary>What becomes of a fake advert when it is shown.</summary>
internal enum AdvertViewing
{
    /// <summary>It is watched to the end and closed, all at once.</summary>
    Watched,

    /// <summary>It is closed at once, without a reward.</summary>
    ClosedEarly,

    /// <summary>It stays on screen until <see cref="FakeAdverts.Close"/>.</summary>
    StaysOpen,

    FailsToShow,
}
