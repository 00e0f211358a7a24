using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>One place in a row of a grid of fighters.</summary>
internal abstract class GridCell<TEntry> : Node
    where TEntry : class
{
    /// <param name="entry">The fighter's row of the collection; null leaves the place empty.</param>
    public abstract void SetData(TEntry? entry);
}
