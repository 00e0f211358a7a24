namespace Quelvaris.Workbench.Shots;

/// <summary>Something that "shots" takes pictures of. Every class with this interface is found by itself.</summary>
internal interface IShotSubject
{
    /// <summary>Names the pictures. The work belongs in the callbacks, which run only for those that are wanted.</summary>
    void AddTo(Album album);
}
