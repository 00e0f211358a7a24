namespace Quelvaris.Engine.Camera;

/// <summary>How a <see cref="FollowCamera"/> frames its targets, in arena units and seconds.</summary>
public sealed record CameraSettings
{
    public required float MinHeight { get; init; }
    public required float MaxHeight { get; init; }

    /// <summary>Nothing further than this from x = 0 is ever shown.</summary>
    public required float SideLimit { get; init; }

    /// <summary>The share of the view's height that lies below the floor.</summary>
    public required float FloorShare { get; init; }

    /// <summary>The room kept beside and above each target.</summary>
    public required Vector2 Margin { get; init; }

    /// <summary>How far ahead the view makes room for a target that is rising.</summary>
    public required float RiseLeadTime { get; init; }

    public required float PanTime { get; init; }
    public required float WidenTime { get; init; }
    public required float NarrowTime { get; init; }
    public required Dictionary<string, ShakePreset> Shakes { get; init; }
}
