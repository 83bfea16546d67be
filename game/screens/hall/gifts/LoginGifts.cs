namespace Bonkyard.Game;

/// <summary>Where the player stands in the cycle of login gifts. It moves on with claims, not with the calendar.</summary>
public static class LoginGifts
{
    public const int Days = 7;

    /// <summary>The values of a row's <c>isInSeven</c>.</summary>
    public const int FirstWeek = 0, LaterWeeks = 1;

    public static GiftState State
    {
        get => (GiftState)Archive.TodayDailyRewardIsGot;
        set => Archive.TodayDailyRewardIsGot = (int)value;
    }

    /// <summary>The stored state alone won't tell: it is yesterday's until the panel opens.</summary>
    public static bool IsWaiting => IsWaitingIn(State);

    /// <param name="state">Today's state as the save holds it.</param>
    public static bool IsWaitingIn(GiftState state) => state == GiftState.Open || Archive.CheckIsNeedRefreshDailyReward();

    /// <summary>The gifts of the week that today is in.</summary>
    public static IEnumerable<FreegiftdayRowData> Week =>
        T.SheetData<FreegiftdaySheetData>().rows.Where(row => row.isInSeven == (TodaysClaim > Days ? LaterWeeks : FirstWeek));

    public static FreegiftdayRowData Today => Week.ElementAt(GetRealRewardIndex() - 1);

    /// <summary>Counts from 1, and is the same before and after today's gift is taken.</summary>
    private static int TodaysClaim => Math.Max(1, Archive.GotDaylyRewardCount - (State > GiftState.Open ? 1 : 0));

    /// <summary>Today's day of the cycle, from 1 to 7.</summary>
    public static int GetRealRewardIndex() => (TodaysClaim - 1) % Days + 1;

    /// <summary>Opens the next gift if a new day has come.</summary>
    public static void RefreshDailyReward()
    {
        if (!Archive.CheckIsNeedRefreshDailyReward())
            return;
        Archive.LastGotDaylyDay = Time.LocalNow.DayOfYear;
        if (State != GiftState.Open)
            State = GiftState.Open;
    }

    /// <summary>Grants today's gift, unless it has been taken.</summary>
    public static void Collect()
    {
        if (State != GiftState.Open)
            return;
        var gift = Today;
        if (gift.adwardType == ERewardType.Character && !Archive.HasCharacter(gift.adwardArgs))
            Grant.Character(gift.adwardArgs, "Login");
        else
            Pay(gift);
        State = GiftState.Taken;
        Archive.GotDaylyRewardCount++;
    }

    /// <summary>Pays today's gift a second time, having collected it first if need be.</summary>
    public static void Double()
    {
        Collect();
        State = GiftState.Doubled;
        Pay(Today);
    }

    // A character can be had only once, so gold stands in for it.
    private static void Pay(FreegiftdayRowData gift)
    {
        if (gift.adwardType == ERewardType.Diamond)
            Grant.Diamonds(gift.adwardArgs, GAItemType.DailyReward, gift);
        else
            Grant.Gold(gift.adwardType == ERewardType.Coin ? gift.adwardArgs : gift.adreward, GAItemType.DailyReward);
    }
}
