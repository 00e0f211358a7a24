/*
 * Checks that the game's content agrees with the fighter code that reads it. One test instantiates
 * a controller for each template it gathers and compares its handlers, the events of its clips and
 * its list of effects as sets. The other loads each decision table named in its data and tries it
 * with the whole range of rolls.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Roster;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Content;

/// <summary>Follows the references between templates, classes, clips, effects and decision tables.</summary>
public sealed class FighterContentTests
{
    private static readonly TemplateTable Templates = TemplateTable.Of(Repository.Content);

    [Fact]
    public void EveryTemplatesClipsAndHandlersMatchAndItsEffectsArePooled()
    {
        using var game = GameDriver.AtHome();
        IEnumerable<FighterTemplate> all =
        [
            .. CharacterKinds.Fighters.Select(Templates.Player),
            Templates.Player(CharacterID.Zavir) with { ClassName = nameof(DemoController) },
            .. Repository.NpcTemplates,
        ];
        List<EffectEnum> shared = PoolTable.Of(Repository.Content).listEffectForAll;

        Assert.All(all, template =>
        {
            BaseController fighter = template.Instantiate();
            MoveBook clips = fighter.skeletonPlayer.Moves;
            // An event with no handler fails here. The reverse passes only if the next check finds
            // a public method of that name on BaseController or its bases.
            Assert.Empty(clips.Events.Except(fighter.Handlers.Keys));
            IEnumerable<string> unraised = fighter.Handlers.Keys.Except(clips.Events);
            Assert.All(unraised, name => Assert.NotNull(typeof(BaseController).GetMethod(name)));
            Assert.Empty(clips.Effects.Except(fighter.characterData.listEffect).Except(shared));
        });
    }

    [Theory]
    [InlineData(DecisionData.Move, 1)]
    [InlineData(DecisionData.MoveTrain, 1)]
    [InlineData(DecisionData.Control, 4)]
    [InlineData(DecisionData.ControlTrain, 4)]
    public void EveryDecisionTableCoversEveryRoll(string path, int situations)
    {
        MakeDecision[] table = DecisionData.Load(Repository.Content, path).listMakeDecision;

        Assert.Equal(situations, table.Length);
        // Range stops one short of its count, so the rolls run from 0 to RollRange - 1.
        Assert.All(table, situation => Assert.All(
            Enumerable.Range(0, DecisionData.RollRange(level: 0)), roll => Assert.NotNull(situation.Outcome(roll))));
    }
}
