using KV.Utils;

namespace KV.DailyReward;

/// <summary>The login streak and its panel of day cards. The streak lives in the preferences.</summary>
public sealed class DailyRewards : Singleton<DailyRewards>
{
    public const string ResourceName = "RewardsInfo";
    public const string KEY_REWARD_SAVED_DATE = "reward_saved_date";
    public const string KEY_REWARD_TOTAL_CLAIM = "reward_total_claims";
    public const string KEY_REWARD_TUTORIAL = "daily_reward_tutorial";
    public const int TOTAL_REWARD_ITEMS_VISIBLE = 4;

    public DailyRewardState dailyRewardState;
    public DailyRewardsInfo dailyRewardsInfo = new();
    public DailyRewardItem[] dailyRewardItems = new DailyRewardItem[TOTAL_REWARD_ITEMS_VISIBLE];
    public SceneObject mainPanel = null!;
    public SceneObject guideFinger = null!;

    public enum DailyRewardState { None, RecentInstall, OneDayPassed, MoreThanOneDayPassed, SameDay, Cheating }

    public enum RewardType { Coins, Car }

    /// <summary>
    /// The panel's own manager, which only the game's screens make: null until they are loaded. Asked for sooner, as the debug
    /// aid may be from any scene, the base would make one with no panel, and keep it in the way of the screens' own for good.
    /// </summary>
    public static new DailyRewards? Instance => Stage.Find<DailyRewards>();

    static string Today => StoredDates.DayText(Clock.Now);

    /// <summary>Works out where the streak stands and shows the panel, unless the clock has been turned back.</summary>
    public void DailyRewardCheck()
    {
        dailyRewardState = IsRewardAvailable();
        if (dailyRewardState is DailyRewardState.None or DailyRewardState.Cheating)
            return;

        mainPanel.Active = true;
        LoadData();

        // After today's claim the first card still shows today.
        CreateRewardItems(GetTotalClaims() - (dailyRewardState == DailyRewardState.SameDay ? 1 : 0));
        if (dailyRewardState == DailyRewardState.RecentInstall)
            ShowGuide();
    }

    /// <summary>The guide goes with the panel, or its overlay would be left over the garage.</summary>
    public void OnClose()
    {
        if (guideFinger.Active)
            HideGuide();
        mainPanel.Active = false;
    }

    public void SetTotalClaims(int claims) => Prefs.SetInt(KEY_REWARD_TOTAL_CLAIM, claims);

    public void SetRewardClaimDate(string date) => Prefs.SetString(KEY_REWARD_SAVED_DATE, date);

    public void SetRewardTutorialShown() => Prefs.SetInt(KEY_REWARD_TUTORIAL, 1);

    protected override void OnDestroy() => mainPanel.Active = false;

    static int GetTotalClaims() => Math.Max(Prefs.GetInt(KEY_REWARD_TOTAL_CLAIM), 0);

    static bool GetRewardTutorialShown() => Prefs.GetInt(KEY_REWARD_TUTORIAL) != 0;

    /// <summary>The day of the last claim, or of the first check; null when none is stored or the text is no date.</summary>
    static DateTime? GetRewardClaimDate() => StoredDates.ReadDay(KEY_REWARD_SAVED_DATE, notAfter: Clock.Now);

    DailyRewardState IsRewardAvailable()
    {
        bool hasClaimed = GetTotalClaims() > 0;
        if (GetRewardClaimDate() is not { } savedDate)
        {
            // Once something has been claimed, a date that cannot be read might be today's: it counts as today.
            SetRewardClaimDate(Today);
            return hasClaimed ? DailyRewardState.SameDay : DailyRewardState.RecentInstall;
        }

        switch ((Clock.Now.Date - savedDate).Days)
        {
            case < 0:
                Log.Info("date is ahead!");
                return DailyRewardState.Cheating;
            case 0:
                // The very first check stores the date too, and that is no claim.
                return hasClaimed ? DailyRewardState.SameDay : DailyRewardState.RecentInstall;
            case 1:
                return DailyRewardState.OneDayPassed;
            default:
                SetTotalClaims(0);
                return DailyRewardState.MoreThanOneDayPassed;
        }
    }

    void LoadData() => dailyRewardsInfo = GameData.Load<DailyRewardsInfo>(ResourceName) ?? dailyRewardsInfo;

    void CreateRewardItems(int daysCounter)
    {
        for (int index = 0; index < TOTAL_REWARD_ITEMS_VISIBLE; index++)
        {
            int day = daysCounter + index;
            dailyRewardItems[index].Init(day + 1, GetReward(day), index, Clock.Now.Date.AddDays(index), OnRewardClaimed,
                dailyRewardState);
        }
    }

    /// <summary>Past the table's end the last reward repeats.</summary>
    RewardInfo GetReward(int day) =>
        dailyRewardsInfo.rewardsInfo.ElementAtOrDefault(Math.Min(day, dailyRewardsInfo.rewardsInfo.Length - 1));

    void OnRewardClaimed()
    {
        const float OneDay = TimeSpan.SecondsPerDay;

        HideGuide();
        SetRewardTutorialShown();
        SetRewardClaimDate(Today);
        SetTotalClaims(GetTotalClaims() + 1);

        // The claim is on disk before the reward reaches the save file, so that no kill between the two pays it twice.
        Prefs.Save();
        NotificationsController.SetNotification(C.REWARD_NOTIFICATION_NAME, OneDay, "", C.REWARD_NOTIFICATION_MESSAGE, "Reward",
            true, OneDay);
    }

    void ShowGuide() => SetGuide(true);

    void HideGuide() => SetGuide(false);

    void SetGuide(bool shown)
    {
        if (GetRewardTutorialShown())
            return;

        CanvasManager.instance.HighlightUIElement(shown, dailyRewardItems[0].Object.Rect);
        guideFinger.Active = shown;
    }
}
