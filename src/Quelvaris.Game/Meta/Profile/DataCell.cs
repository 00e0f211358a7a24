using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>An entry of the avatar picker.</summary>
internal sealed record DataCell(CharacterID characterID);
