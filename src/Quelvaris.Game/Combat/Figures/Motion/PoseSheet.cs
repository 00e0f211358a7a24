using System.Text.Json;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A pose as it is written in a clip file: the named poses it builds on, then the channels it sets.</summary>
internal class PoseSheet
{
    /// <summary>What each member sets: a number sets that channel, and a list also those that follow it.</summary>
    private static readonly Dictionary<string, Channel> Groups = new()
    {
        ["hips"] = Channel.HipsX,
        ["hand"] = Channel.HandAngle,
        ["offHand"] = Channel.OffHandAngle,
        ["lead"] = Channel.LeadX,
        ["rear"] = Channel.RearX,
    };

    /// <summary>Names of poses, separated by spaces.</summary>
    public string Pose { get; set; } = "";

    /// <summary>Amounts that are added to channels after all others are set.</summary>
    public Dictionary<string, JsonElement> Nudge { get; set; } = [];

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Channels { get; set; } = [];

    /// <summary>The channels that it sets itself, not through a named pose.</summary>
    public IEnumerable<Channel> OwnChannels => Values(Channels).Select(value => value.Channel);

    public Pose AppliedTo(Pose pose, Func<string, PoseSheet> findPose)
    {
        foreach (string name in Pose.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            pose = findPose(name).AppliedTo(pose, findPose);
        foreach ((Channel channel, float value) in Values(Channels))
            pose[channel] = value;
        foreach ((Channel channel, float amount) in Values(Nudge))
            pose[channel] += amount;
        return pose;
    }

    /// <summary>The channels that members name, each with its number; a list names the channel and those that follow it.</summary>
    internal static IEnumerable<(Channel Channel, float Value)> Values(Dictionary<string, JsonElement> members)
    {
        foreach ((string name, JsonElement member) in members)
        {
            if (!Groups.TryGetValue(name, out Channel channel) && !Enum.TryParse(name, ignoreCase: true, out channel))
                throw new InvalidDataException($"'{name}' is not a channel of a pose.");

            JsonElement[] numbers = member.ValueKind == JsonValueKind.Array ? [.. member.EnumerateArray()] : [member];
            foreach (JsonElement number in numbers)
                yield return (channel++, number.GetSingle());
        }
    }
}
