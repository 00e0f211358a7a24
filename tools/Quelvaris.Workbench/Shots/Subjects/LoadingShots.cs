/*
 * Pictures the first launch after just two frames, with no time added for settling.
 */
namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The loading screen.</summary>
internal sealed class LoadingShots : IShotSubject
{
    public void AddTo(Album album) => album.FirstLaunch("loading", game => game.RunFrames(2), settle: 0);
}
