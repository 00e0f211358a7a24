using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Localization;

namespace Quelvaris.Engine.Scenes;

/// <summary>Everything that a <see cref="World"/> takes from outside. Equal hosts and equal input give equal runs.</summary>
public sealed class Host
{
    public Host(ContentFolder content, IArtBaker? baker = null, ISoundOutput? speakers = null)
    {
        Content = content;
        Art = new ArtLibrary(content, baker);
        Sounds = new SoundLibrary(content, speakers);
        Texts = new Texts(content);
    }

    public ContentFolder Content { get; }

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    public Texts Texts { get; }

    public InputQueue Input { get; } = new();

    public Random Random { get; init; } = new();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Runs behind the loading screen, after one scene has gone and before the next is baked, for work that would stall
    /// a frame anywhere else.
    /// </summary>
    public Action? BetweenScenes { get; init; }

    /// <summary>Receives the diagnostic lines; without it they are dropped.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>
    /// Hears of an exception in one node, after which the frame goes on. Without it the exception ends the run.
    /// </summary>
    public Action<Exception>? OnError { get; init; }
}
