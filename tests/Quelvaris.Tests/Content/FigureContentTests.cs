using System.Xml.Linq;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Content;

/// <summary>Every template's look and clips load, and the clips agree with its class and its list of effects.</summary>
public sealed class FigureContentTests
{
    private const int ShortestBoxFrames = 3;

    private static readonly TemplateTable Table = TemplateTable.Of(Repository.Content);

    private static readonly FighterTemplate[] Templates =
    [
        .. CharacterKinds.Fighters.Select(Table.Player),
        .. Enum.GetValues<CharacterID>().Where(id => id != CharacterID.None).Select(Table.Npc),
    ];

    [Fact]
    public void ClipsRaiseEveryHandlerOfTheirClassAndNoOther()
    {
        using GameDriver game = GameDriver.AtHome();
        IEnumerable<string> sharedByAll = typeof(BaseController).GetMethods().Select(method => method.Name);

        Assert.All(Templates.DistinctBy(template => (template.ClassName, template.Moves)), template =>
        {
            BaseController fighter = template.Instantiate();
            IEnumerable<string> raised = fighter.skeletonPlayer.Moves.Events;

            Assert.Empty(raised.Except(fighter.Handlers.Keys));
            Assert.Empty(fighter.Handlers.Keys.Except(raised).Except(sharedByAll));
        });
    }

    [Fact]
    public void EffectsThatClipsShowAreBuiltForTheMatch()
    {
        using GameDriver game = GameDriver.AtHome();
        PoolTable pools = PoolTable.Of(Repository.Content);

        Assert.All(Templates, template => Assert.Empty(
            MovesOf(template).Effects.Except(game.Hub.DataOf(template.CharacterID).listEffect).Except(pools.listEffectForAll)));
    }

    [Fact]
    public void EveryClipExistsAndKeepsItsBoxesOpenLongEnoughToTouch() => Assert.All(Templates, template =>
    {
        foreach (Clip clip in ClipNames.All.Select(name => MovesOf(template)[name]))
        {
            float[] switches = [.. clip.Cues.Where(cue => cue is ClipCue.OpenBox or ClipCue.CloseBox).Select(cue => cue.Frame)];
            foreach (float[] span in switches.Chunk(2))
                Assert.True(span[1] - span[0] >= ShortestBoxFrames, $"{clip.Name} has a short box at frame {span[0]}.");
        }
    });

    [Fact]
    public void EveryLookHasAHeadAndPaints() => Assert.All(Templates.Select(template => template.Look).Distinct(), address =>
    {
        Look look = Look.Load(Repository.Content, address);

        Assert.Contains(look.Layers, worn => worn.Layer.Slot == "head");
        foreach ((_, Part part) in look.Layers)
            XElement.Parse(part.Markup(hurt: false));
    });

    [Fact]
    public void EveryFoeHasALookOfItsOwn() => Assert.All(
        Enum.GetValues<CharacterID>().Where(id => id >= CharacterID.Campaign1_Creep1),
        id => Assert.Contains($"foes/{(int)id}", Look.AddressesIn(Repository.Content, "foes")));

    [Fact]
    public void AMissingLookIsRefused() => Assert.Throws<ContentException>(() => Look.Load(Repository.Content, "foes/99"));

    private static MoveBook MovesOf(FighterTemplate template)
    {
        Look look = Look.Load(Repository.Content, template.Look);
        return MoveBook.Load(Repository.Content, template.Moves, look.Family, look.Posture);
    }
}
