namespace Quelvaris.Engine.Services;

/// <summary>One advert, which can be shown once.</summary>
public interface IAdvert : IDisposable
{
    bool IsLoaded { get; }

    void Show();
}
