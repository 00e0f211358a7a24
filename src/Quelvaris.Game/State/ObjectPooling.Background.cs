using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Stages;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.State;

/// <summary>The stage of the next match.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>The addresses of the stages, in the order of the campaigns.</summary>
    public readonly List<string> bgInGame = ReadTable("stages", GameContent.Kinds.Names);

    public Stage? objCacheBg { get; private set; }

    /// <summary>Puts up the first stage for the tutorial, the campaign's own for a story level, and otherwise any.</summary>
    public void LoadBgInGame()
    {
        string address = !platform.Store.HasKey(StaticValue.Tutorial) ? bgInGame[0]
            : fightMode == FightMode.StoryMode ? bgInGame[storyData.CurrentCampaign]
            : World.Random.Pick(bgInGame);
        objCacheBg = World.Root.Add(new Stage(address));
    }

    public void ReleaseBackground()
    {
        objCacheBg?.Destroy();
        objCacheBg = null;
    }
}
