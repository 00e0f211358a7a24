using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A channel that follows the rest of the body some frames late, as loose or heavy parts do.</summary>
internal readonly record struct ChannelLag(Channel Channel, float Frames);
