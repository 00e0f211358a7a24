using Quelvaris.Game.State;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The fighter on the wheel, and the address of its portrait.</summary>
internal sealed record CharacterSpin(CharacterID characterId, string sprAvatar);
