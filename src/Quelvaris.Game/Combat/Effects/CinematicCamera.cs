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
        renderCinematicCamera = Add(new Image(World.Art.Get("effects/vignette"), Screen.Width, Screen.Height).Faded(0));
        parCinematicCamera = Add(new Effect("fighter/speed-lines") { PlaysWhenShown = false });
    }

    /// <summary>The rim, transparent until a charge raises its opacity.</summary>
    public Image renderCinematicCamera { get; }

    public Effect parCinematicCamera { get; }

    /// <summary>Closes the rim in over the seconds of a charge, in real time, and then clears the screen at once.</summary>
    public void Play(float seconds)
    {
        parCinematicCamera.Play();
        Animate(seconds, progress => renderCinematicCamera.Opacity = progress).InRealTime().Then(() =>
        {
            renderCinematicCamera.Opacity = 0;
            parCinematicCamera.Stop();
        });
    }

    protected override void OnCreate() => World.Publish(this);
}
