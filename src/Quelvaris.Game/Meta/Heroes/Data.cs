using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>An entry of the roster's or the versus screen's grid. Its cell looks the fighter up whenever it is filled.</summary>
internal sealed record Data(CharacterID characterID);
