using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Combat.Effects;

/// <summary>What lies over the screen while a skill is charged: a dark rim and lines that rush to the centre.</summary>
internal sealed class CinematicCamera : Node
{
    public CinematicCamera()
    {
        Name = nameof(CinematicCamera);
        TakesInput = false;
        Overlay = Add(new Image(World.Art.Get("effects/vignette"), Screen.Width, Screen.Height).Faded(0));
        Particles = Add(new Effect("fighter/speed-lines") { PlaysWhenShown = false });
    }

    /// <summary>The rim, transparent until a charge raises its opacity.</summary>
    public Image Overlay { get; }

    public Effect Particles { get; }

    /// <summary>Closes the rim in over the seconds of a charge, in real time, and then clears the screen at once.</summary>
    public void Play(float seconds)
    {
        Particles.Play();
        Animate(seconds, progress => Overlay.Opacity = progress).InRealTime().Then(() =>
        {
            Overlay.Opacity = 0;
            Particles.Stop();
        });
    }

    protected override void OnCreate() => World.Publish(this);
}
