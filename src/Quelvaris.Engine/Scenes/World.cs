using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Engine.Scenes;

/// <summary>One running tree of nodes with its clock and its input. Disposing it destroys every node.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> published = [];

    public World(Host host)
    {
        Host = host;
        Input = new InputRouter(this);
        physicsSteps = new(this, static node => node.PhysicsStep());
        frameSteps = new(this, static node => node.Step());
        animationSteps = new(this, static node => node.AnimationStep());
        cameraSteps = new(this, static node => node.CameraStep());
        Root = Node.RootOf(this);
    }

    /// <summary>The world that this thread is running. Class-wide references are looked up in it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }

    public Node Root { get; }

    public Clock Clock { get; } = new();

    public InputRouter Input { get; }

    public Viewpoint Viewpoint { get; } = new();

    public ContentFolder Content => Host.Content;

    public ArtLibrary Art => Host.Art;

    public SoundLibrary Sounds => Host.Sounds;

    public Texts Texts => Host.Texts;

    public Random Random => Host.Random;

    public int PublishedCount => published.Count;

    /// <summary>Whether the game has asked to end the run, as closing its window would.</summary>
    public bool IsQuitAsked { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Host.WallClock.GetLocalNow().DateTime;

    /// <summary>Makes this the thread's world for good, so that nodes can be built and read between frames.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Makes this the thread's world until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(current);
        current = this;
        return visit;
    }

    /// <summary>Makes the instance the one that <see cref="Find{T}"/> answers with.</summary>
    public void Publish<T>(T instance)
        where T : class => published[typeof(T)] = instance;

    /// <summary>Publishes an instance under its actual type, which a base class cannot name.</summary>
    public void PublishAsOwnType(object instance) => published[instance.GetType()] = instance;

    /// <summary>The published instance, or null when there is none or it is a node that has been destroyed.</summary>
    public T? Find<T>()
        where T : class =>
        published.TryGetValue(typeof(T), out object? found) && found is not Node { IsDestroyed: true } ? (T)found : null;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public void Log(string line) => Host.Log?.WriteLine(line);

    /// <summary>Asks whoever runs the world to end the run after this frame, and then to dispose of the game.</summary>
    public void Quit() => IsQuitAsked = true;

    /// <summary>Replaces the canvas's drawing with the present look of the tree.</summary>
    public void Draw(Canvas canvas)
    {
        using Visit visit = Front.Enter();
        canvas.Clear();
        Front.Root.Render(canvas);
    }

    /// <summary>Replaces the canvas's drawing with the texts of the whole tree, shown or not, as they stand at rest.</summary>
    public void RehearseTexts(Canvas canvas)
    {
        using Visit visit = Enter();
        canvas.Clear();
        Root.RehearseTexts(canvas);
    }

    public void Dispose()
    {
        cover?.Node.World.Dispose();
        using (Enter())
            Root.Destroy();
        if (current == this)
            current = null;
    }

    /// <summary>Gives the thread its former world back when disposed.</summary>
    public readonly struct Visit(World? former) : IDisposable
    {
        public void Dispose() => current = former;
    }
}
