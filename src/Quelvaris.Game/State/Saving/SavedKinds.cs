using System.Text.Json.Serialization;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State.Saving;

/// <summary>The saved records, with their readers and writers written when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(UserEmpty))]
[JsonSerializable(typeof(ProfileData))]
[JsonSerializable(typeof(StoryDataSave))]
[JsonSerializable(typeof(TournamentData))]
[JsonSerializable(typeof(DataQuestAchievement))]
[JsonSerializable(typeof(DailyRewardData))]
[JsonSerializable(typeof(List<ElementDataCharacter>))]
[JsonSerializable(typeof(List<RewardCollectionStarInStoryMode>), TypeInfoPropertyName = "StarCollections")]
internal sealed partial class SavedKinds : JsonSerializerContext;
