using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Stress.Claims;

/// <summary>Plays one paying flow in a game that is starting: it readies the first launch, and acts once home is in sight.</summary>
/// <param name="acted">Told in the frame in which the act has paid.</param>
/// <param name="tell">Hears what the player waits for next.</param>
internal sealed class Claimant(PayingFlow flow, Action acted, Action<string>? tell = null) : Node
{
    protected override void OnCreate() => flow.SetUp(ObjectPooling.THIS);

    protected override void OnFirstFrame() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        foreach (Wait wait in flow.Act(new Hand(World, tell)))
            yield return wait;
        acted();
    }
}
