namespace Quelvaris.Game.Combat.Arenas;

/// <summary>The sides on which a move met the arena.</summary>
internal struct CollisionInfo
{
    public bool above;
    public bool below;
    public bool left;
    public bool right;

    public void Reset() => this = default;
}
