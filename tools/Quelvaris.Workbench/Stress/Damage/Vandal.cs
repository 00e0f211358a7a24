/*
 * Spoils saved texts at two levels, with every choice drawn from the random source passed in, so
 * an equal seed repeats the damage. Tear works on the raw characters and may leave something that
 * no longer parses. Edit walks down a parsed tree to one node and hands it to Replace, which
 * changes the tree in place. Both tell what was done, for a report.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Workbench.Stress.Damage;

/// <summary>Spoils texts as a failing disk or a careless editor would.</summary>
internal sealed class Vandal(Random random)
{
    private static readonly string[] Misfits =
        ["null", "true", "\"\"", "\"NaN\"", "\"-Infinity\"", "[]", "{}", "[null]", "1e999", "3e38", "99999999999", "-1", "0.5"];

    /// <summary>
    /// Repeated entries weigh the draw: 0, 1 and 2 each come up twice as often as the others.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "0", "1", "1", "2", "2", "3", "4", "5", "6", "7", "11", "17", "25", "101", "179", "180", "-1", "-5000", "0.5",
        "1e-40", "1e9", "1e15", "-1e15", "2147483647", "-2147483648",
    ];

    private static readonly string[] Words =
        ["", " ", "soon", "0001-01-01T00:00:00", "9999-12-31T23:59:59", "2031-02-30T10:00:00", "2099-01-01T00:00:00", "a\nb"];

    /// <summary>Damages a file without regard to what it holds.</summary>
    public (string Text, string What) Tear(string text)
    {
        List<string> lines = [.. text.Split('\n')];
        int line = random.Next(lines.Count);
        int at = lines.Take(line).Sum(one => one.Length + 1) + random.Next(lines[line].Length);
        int end = Math.Min(text.Length, at + random.Next(1, 600));
        return random.Next(6) switch
        {
            0 or 1 => (text[..at], $"cut in line {line}"),
            2 => (text[..at] + new string('\0', end - at) + text[end..], $"zeros in line {line}"),
            3 => (text[..at] + (char)random.Next(256) + text[Math.Min(at + 1, end)..], $"a wrong byte in line {line}"),
            4 => (string.Join('\n', lines.Where((_, index) => index != line)), $"line {line} lost"),
            _ => (random.Pick(Misfits), "another file"),
        };
    }

    /// <summary>Changes one value somewhere below a list or an object, so that it is still JSON, and tells which.</summary>
    public string Edit(JsonNode parent)
    {
        JsonNode[] members = MembersOf(parent);
        if (members.Length == 0)
            return "nothing";
        // The first member gets a third of the draws on top of its even share.
        JsonNode member = random.Next(3) == 0 ? members[0] : random.Pick(members);
        // A member with members of its own is entered four times in five; an empty one is
        // replaced, which ends the descent.
        return MembersOf(member).Length > 0 && random.Next(5) > 0 ? Edit(member) : Replace(member);
    }

    /// <summary>Puts another value in the place of this one, more often than not of the same type.</summary>
    public string Replace(JsonNode value)
    {
        // Taken first, because a node that has been removed no longer knows its path.
        string path = value.GetPath();
        if (value.Parent is JsonObject owner && random.Next(12) == 0)
        {
            owner.Remove(value.GetPropertyName());
            return $"{path} removed";
        }

        // Parsing "null" gives a null reference, which the tree stores as JSON null.
        JsonNode? other = random.Next(5) == 0 ? JsonNode.Parse(random.Pick(Misfits)) : Lookalike(value);
        if (value.Parent is JsonArray list)
            list[value.GetElementIndex()] = other;
        else
            value.Parent?[value.GetPropertyName()] = other;
        return $"{path} = {string.Concat((other?.ToJsonString() ?? "null").Take(60))}";
    }

    /// <summary>
    /// Nulls are left out, so a list of nothing but nulls counts as empty.
    /// </summary>
    private static JsonNode[] MembersOf(JsonNode node) => node switch
    {
        JsonArray list => [.. list.OfType<JsonNode>()],
        JsonObject record => [.. record.Select(member => member.Value).OfType<JsonNode>()],
        _ => [],
    };

    /// <summary>
    /// Entries are cloned because a JsonNode can have only one parent.
    /// </summary>
    private JsonNode? Lookalike(JsonNode value) => value switch
    {
        JsonArray list => new JsonArray([.. Rearrange(MembersOf(list)).Select(entry => entry.DeepClone())]),
        JsonObject => new JsonObject(),
        JsonValue flag when flag.TryGetValue(out bool isSet) => !isSet,
        JsonValue text when text.TryGetValue(out string? _) => random.Pick(Words),
        _ => JsonNode.Parse(random.Pick(Numbers)),
    };

    /// <summary>
    /// From a, b, c this makes a shorter start of the list, or a, b, c, a, or a, a, a, or c, b, a.
    /// An empty list stays empty in each case.
    /// </summary>
    private IEnumerable<JsonNode> Rearrange(JsonNode[] entries) => random.Next(4) switch
    {
        0 => entries.Take(random.Next(entries.Length)),
        1 => entries.Concat(entries.Take(1)),
        2 => entries.Select(_ => entries[0]),
        _ => entries.AsEnumerable().Reverse(),
    };
}
