/*
 * Answers every advert request at once with nothing to show: initialization completes with an
 * empty dictionary, and loading hands back this same object without ever calling the listener.
 */
using Quelvaris.Engine.Services;

namespace Quelvaris.Desktop.Services;

/// <summary>An advert client that never has anything to show.</summary>
internal sealed class NoAdverts : IAdvertClient, IAdvert
{
    public bool IsLoaded => false;

    public void Initialize(string appId, Action<IReadOnlyDictionary<string, bool>> completed) => completed(new Dictionary<string, bool>());

    public IAdvert Load(AdvertFormat format, string unitId, Action<AdvertEvent, string> listener) => this;

    public void Show()
    {
    }

    public void Dispose()
    {
    }
}
