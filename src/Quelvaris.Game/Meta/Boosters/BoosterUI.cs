using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Boosters;

/// <summary>Keeps the boosters that videos have earned for the next story match. It outlives scenes.</summary>
internal sealed class BoosterUI : Node
{
    /// <summary>The booster whose video is running.</summary>
    public IndexBooster indexBoostSelected;

    public delegate void OnBoosterVideoWatched(int indexBooster);

    public event OnBoosterVideoWatched? onBoosterVideoWatched;

    public static BoosterUI THIS => World.Current.Get<BoosterUI>();

    /// <summary>For each <see cref="IndexBooster"/>, 1 while it is on and 0 while it is off.</summary>
    public List<int> listBoosters { get; private set; } = [0, 0, 0];

    public bool IsOn(IndexBooster booster) => listBoosters[(int)booster] == 1;

    /// <summary>Switches on the booster whose button asked for the video, whatever the argument says.</summary>
    public void BoosterWatched(int indexBooster)
    {
        listBoosters[(int)indexBoostSelected] = 1;
        onBoosterVideoWatched?.Invoke((int)indexBoostSelected);
    }

    public void ResetBooster() => listBoosters = [0, 0, 0];

    protected override void OnCreate() => ObjectPooling.TryRegister(this);
}
