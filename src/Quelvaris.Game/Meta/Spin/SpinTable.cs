using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The wheel's segments, prize fighter and price, and the draws made from them.</summary>
/// <param name="timeDelayEffect">How long the video is offered before it can be declined.</param>
internal sealed record SpinTable(
    float numberGemSpend10Roll, float timeDelayEffect, CharacterSpin listCharacterSpin, PercentRoll[] percentRotate)
{
    public const int DrawCount = 1040;
    public const int CharacterSegment = 7;
    public const int TenSpins = 10;

    private const float GemsForOwnedCharacter = 12;

    public static SpinTable Current => World.Current.Content.Shared("data/spin.json", GameContent.Kinds.SpinTable);

    public float SinglePrice => numberGemSpend10Roll / TenSpins;

    private bool IsCharacterOwned =>
        Hub.GetDataCollectElementById(listCharacterSpin.characterId) is { IsOwned: true };

    /// <summary>A segment as it pays now: gems stand in for a fighter who is already owned.</summary>
    public PercentRoll PrizeAt(int index) => percentRotate[index].IsCharacter && IsCharacterOwned
        ? percentRotate[index] with { rewardSpine = RewardSpin.Gems, valueReward = GemsForOwnedCharacter }
        : percentRotate[index];

    public int GetIndexRotated(Random random)
    {
        int draw = random.Next(DrawCount);
        return Math.Max(0, Array.FindIndex(percentRotate, roll => roll.minMaxPercent[0] <= draw && draw < roll.minMaxPercent[1]));
    }

    /// <summary>Ten results, among which the fighter's segment comes up once at most.</summary>
    public List<int> DrawTen(Random random)
    {
        List<int> results = [];
        while (results.Count < TenSpins)
        {
            int index = GetIndexRotated(random);
            results.Add(index == CharacterSegment && results.Contains(index) ? random.Next(CharacterSegment) : index);
        }

        return results;
    }
}
