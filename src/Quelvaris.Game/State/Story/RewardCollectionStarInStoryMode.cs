namespace Quelvaris.Game.State.Story;

/// <summary>The stars collected in one campaign at one difficulty, and the gifts of gems that they unlock.</summary>
internal sealed class RewardCollectionStarInStoryMode
{
    public const int Gifts = 3;
    public const int StarsPerGift = 18;
    public const int MostStars = Gifts * StarsPerGift;

    public float totalStarsCollected;
    public List<float> rewardSteps = [];
    public List<bool> isClaimeds = [.. new bool[Gifts]];
    public List<bool> isCanClaims = [.. new bool[Gifts]];

    public bool IsWaiting(int gift) => isCanClaims[gift] && !isClaimeds[gift];

    public void AddStar(float numberStar)
    {
        totalStarsCollected += numberStar;
        int reached = Math.Min((int)totalStarsCollected / StarsPerGift, Gifts);
        for (int gift = 0; gift < reached; gift++)
            isCanClaims[gift] = true;
    }

    /// <summary>Sets the total outright and forgets which gifts were claimed.</summary>
    public void SetStar(float numberStar)
    {
        totalStarsCollected = 0;
        isClaimeds = [.. new bool[Gifts]];
        isCanClaims = [.. new bool[Gifts]];
        AddStar(numberStar);
    }
}
