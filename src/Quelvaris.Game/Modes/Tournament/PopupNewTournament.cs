using Quelvaris.Game.Meta.Popups;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>Asks before the running tournament is given up.</summary>
internal sealed class PopupNewTournament() : PopupQuestion("NewTournament", "WarningNewTournament")
{
    public override void ClickYes()
    {
        Hub.touramentData.ClearTourament();
        Menu.BackClick();
        Menu.BackClick();
    }
}
