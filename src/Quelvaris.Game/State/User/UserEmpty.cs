using Quelvaris.Game.State.Saving;

namespace Quelvaris.Game.State.User;

/// <summary>The player's saved balances, settings, timers and advert pacing.</summary>
internal sealed class UserEmpty
{
    public const int DealsPerDay = 3;
    public const int TrialCooldownSeconds = 899;
    public const int FreeSpinCooldownHours = 2;

    /// <summary>How many chances to show an interstitial are passed over before the first one.</summary>
    private const int AdvertFreeActions = 5;

    public float golds;
    public float gems;
    public string? dateTimeTrial;
    public string? dateTimeFreeSpin;
    public int indexCollectGoldDeals;
    public int indexCollectGemDeals;
    public List<int> listGoldDealsReward = [];
    public List<int> listGemDealsReward = [];

    /// <summary>The fighter used in training.</summary>
    public CharacterID characterID;
    public ModeNpc versusMode;

    /// <summary>The wheel's fighter has been claimed.</summary>
    public bool isGetRotateSpin;
    public int numberShowRate;
    public int onOffbgm = 1;
    public int onOffSfx = 1;
    public int onOffHaptic = 1;

    /// <summary>The on-screen controls: 0 for keys, 1 for a joystick.</summary>
    public int key_Joystick;

    /// <summary>The language: 0 for English, 1 for Vietnamese.</summary>
    public int eng_Vi;
    public int numberActionShowAds;
    public string? dateTimeShowAds;

    public void AddGold(float valueGold)
    {
        golds += valueGold;
        Save();
    }

    public void AddGem(float valueGem)
    {
        gems += valueGem;
        Save();
    }

    public bool IsCanTrial() => SavedDate.Since(dateTimeTrial).TotalSeconds >= TrialCooldownSeconds;

    public bool IsCanFreeSpin() => SavedDate.Since(dateTimeFreeSpin).TotalHours >= FreeSpinCooldownHours;

    /// <summary>Whether an interstitial is due; while they are still being passed over, asking counts as a chance.</summary>
    public bool IsCanShowAds()
    {
        if (!ObjectPooling.Preferences.HasKey(StaticValue.Tutorial1))
            return false;
        if (numberActionShowAds >= AdvertFreeActions)
            return SavedDate.Since(dateTimeShowAds).TotalSeconds >= ObjectPooling.FirebaseRemote.timeShowAds;
        InCreaseNumberAds();
        return false;
    }

    public void InCreaseNumberAds()
    {
        if (numberActionShowAds >= AdvertFreeActions)
            return;
        numberActionShowAds++;
        Save();
    }

    public void SuccessShowAds()
    {
        dateTimeShowAds = SavedDate.Now;
        Save();
    }

    private static void Save() => ObjectPooling.THIS.SaveUserEmpty();
}
