using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Particles;

/// <summary>
/// Plays the effect at an address such as "ui/confetti", which is the file data/effects/ui/confetti.json. It keeps only
/// the time of its start, so it costs nothing until it is drawn.
/// </summary>
public partial class Effect : Node
{
    private readonly EffectRecipe recipe;
    private readonly Wake? wake;
    private double startTime = double.NegativeInfinity;
    private float stoppedAfter;
    private uint seed;

    /// <summary>A <paramref name="palette"/> takes the place of the effect's own.</summary>
    public Effect(string address, Palette? palette = null)
    {
        recipe = EffectRecipe.Load(World.Content, address);
        sprites = [.. recipe.Layers.Select(layer => SpritesOf(layer, palette ?? recipe.Palette))];
        if (recipe.Layers.Any(placed => placed.Layer.LeftBehind))
            wake = Add(new Wake(this));
    }

    /// <summary>Whether the effect starts afresh each time it becomes active, or waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>How far a beam reaches along its x axis, in units.</summary>
    public float Length { get; set; }

    /// <summary>The seconds that an effect with an end lasts.</summary>
    public float Duration => recipe.Duration;

    public bool IsEndless => recipe.IsEndless;

    public bool IsRealTime => recipe.IsRealTime;

    /// <summary>Whether the effect has been started, and has neither been stopped nor run out.</summary>
    public bool IsPlaying => Elapsed < stoppedAfter;

    internal bool HasParticles => Elapsed < stoppedAfter + Duration;

    internal float Elapsed => (float)(Now - startTime);

    private double Now => IsRealTime ? Clock.RealTime : Clock.Time;

    public void Play()
    {
        startTime = Now;
        stoppedAfter = IsEndless ? float.PositiveInfinity : Duration;
        seed = (uint)Clock.Frame;
    }

    /// <summary>Ends the births. The particles in flight live out their lives.</summary>
    public void Stop() => stoppedAfter = MathF.Min(stoppedAfter, Elapsed);

    protected override void OnShow()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnHide() => startTime = double.NegativeInfinity;
}
