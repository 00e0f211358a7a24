namespace Quelvaris.Engine.Services;

/// <summary>Supplies adverts; all of its calls back arrive on the main thread.</summary>
public interface IAdvertClient
{
    /// <summary>Starts the client, which then reports by name whether each of its sources is ready.</summary>
    void Initialize(string appId, Action<IReadOnlyDictionary<string, bool>> completed);

    /// <summary>Starts loading an advert, which tells the listener what becomes of it, with a message for failures.</summary>
    IAdvert Load(AdvertFormat format, string unitId, Action<AdvertEvent, string> listener);
}
