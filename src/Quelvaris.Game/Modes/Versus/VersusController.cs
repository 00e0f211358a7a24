using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>A plain way to pick both fighters from rows of buttons, one for each id, and to start without an advert.</summary>
internal sealed class VersusController(
    IReadOnlyList<Node> playerButtons, Node playerMarker, IReadOnlyList<Node> npcButtons, Node npcMarker)
{
    public void ClickIdCharacterPlayer(CharacterID id)
    {
        Hub.idPlayer = id;
        playerButtons[(int)id].Add(playerMarker);
    }

    public void ClickIdCharacterNPC(CharacterID id)
    {
        Hub.idNpc = id;
        npcButtons[(int)id].Add(npcMarker);
    }

    public void LoadGamePlay() => ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
}
