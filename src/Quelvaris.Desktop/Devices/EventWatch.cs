namespace Quelvaris.Desktop.Devices;

/// <summary>Hears every SDL event as it arrives, before MonoGame takes it off the queue, until it is disposed.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly Sdl.EventWatch watch;

    public EventWatch(Action<SdlEvent> listener)
    {
        watch = (_, happened) =>
        {
            listener(*happened);
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);
}
