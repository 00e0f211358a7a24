using System.Text.Json;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>A decision table: for each situation, the intents that the opponent's rolls lead to.</summary>
internal sealed record DecisionData(MakeDecision[] listMakeDecision)
{
    public const string Move = "ModeNpc/DecisionMove";
    public const string Control = "ModeNpc/DecisionControl";
    public const string MoveTrain = "ModeNpc/DecisionMoveTrain";
    public const string ControlTrain = "ModeNpc/DecisionControlTrain";

    private const int WidestRoll = 140;
    private const int RollCutPerLevel = 4;

    /// <summary>Reads a table by its path: "ModeNpc/DecisionMove" is the file data/mode-npc/decision-move.json.</summary>
    public static DecisionData Load(ContentFolder content, string path)
    {
        string file = string.Join('/', path.Split('/').Select(JsonNamingPolicy.KebabCaseLower.ConvertName));
        return content.Shared($"data/{file}.json", GameContent.Kinds.DecisionData);
    }

    /// <summary>The number of values that a roll can take. It shrinks with the level, cutting off the last rows.</summary>
    public static int RollRange(int level) => WidestRoll - (RollCutPerLevel * level);
}
