using System.Text.Json.Serialization;
using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Camera;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.Combat.Stages;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Meta.Settings;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Pools;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.User;
using Quelvaris.Game.State.Versus;

namespace Quelvaris.Game.Composition;

/// <summary>
/// The game's kinds of content: its tables, the first run's records, clips, looks and stages. Their readers are written
/// when the game is built, since readers made at run time would cost a launch most of a second.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CharacterData))]
[JsonSerializable(typeof(StoryData))]
[JsonSerializable(typeof(TouramentReward))]
[JsonSerializable(typeof(VersusReward))]
[JsonSerializable(typeof(DailyRewardData))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(List<ElementDataCharacter>), TypeInfoPropertyName = "Fighters")]
[JsonSerializable(typeof(UserEmpty))]
[JsonSerializable(typeof(ProfileData))]
[JsonSerializable(typeof(List<List<float>>), TypeInfoPropertyName = "StarGifts")]
[JsonSerializable(typeof(DataQuestAchievement))]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "Names")]
[JsonSerializable(typeof(MotionSheet))]
[JsonSerializable(typeof(Dictionary<string, Build>), TypeInfoPropertyName = "Builds")]
[JsonSerializable(typeof(Dictionary<string, LookSheet>), TypeInfoPropertyName = "Looks")]
[JsonSerializable(typeof(SkillObjectTable))]
[JsonSerializable(typeof(TemplateTable))]
[JsonSerializable(typeof(CameraSettings))]
[JsonSerializable(typeof(StageWeather))]
[JsonSerializable(typeof(DecisionData))]
[JsonSerializable(typeof(PoolTable))]
[JsonSerializable(typeof(SpinTable))]
[JsonSerializable(typeof(CreditsController.Credit[]), TypeInfoPropertyName = "Credits")]
[JsonSerializable(typeof(CampaignMap[]), TypeInfoPropertyName = "Maps")]
internal sealed partial class GameContent : JsonSerializerContext
{
    /// <summary>The kinds under the rules of <see cref="ContentFolder"/>.</summary>
    public static GameContent Kinds { get; } = new(ContentFolder.JsonRules());
}
