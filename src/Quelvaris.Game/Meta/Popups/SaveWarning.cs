using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Tells the player that progress cannot be saved, once until saving works again, on a band that takes no input.</summary>
/// <remarks>It outlives scenes, so a save that fails in a fight is told there too, without stopping the fight.</remarks>
internal sealed partial class SaveWarning : Node, IFrameStep
{
    /// <summary>Long enough to be read, and short enough to give the screen back to the game.</summary>
    private const double ShownSeconds = 6;

    private readonly Node band;
    private bool hasTold;
    private double toldAt;

    public SaveWarning()
    {
        band = Layout();
        band.Hide();
        Add(band);
    }

    protected override void OnCreate() => World.Publish(this);

    public void Step()
    {
        bool isFailing = ObjectPooling.Preferences.HasFailed;
        if (isFailing && !hasTold)
        {
            toldAt = Clock.RealTime;
            band.Show();
        }

        hasTold = isFailing;
        if (band.IsShown && (!isFailing || Clock.RealTime - toldAt > ShownSeconds))
            band.Hide();
    }

    /// <summary>Takes the band away, or keeps it from coming, for a screen that tells the same in its own words.</summary>
    public void GiveWay()
    {
        hasTold = ObjectPooling.Preferences.HasFailed;
        band.Hide();
    }
}
