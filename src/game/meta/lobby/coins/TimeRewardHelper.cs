using Quorral.Common;
using Varnwick.Core;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby;

/// <summary>The coins given a few times a day for time spent in the game.</summary>
public static class TimeRewardHelper
{
    /// <summary>The records of the lobby's countdown.</summary>
    public static class InLobby
    {
        public const string KEY_TTRC = "aceh_ttrc";
        public const string KEY_TRLT = "aceh_trlt";
        public const string KEY_TRD = "aceh_trd";
        public const string KEY_TRTU = "aceh_trtu";

        private const int VideoMultiplier = 2;
        private const int DefaultCountdownSeconds = 120;

        static InLobby()
        {
            // Stored at once: a day that was never stored reads as today, and the count would outlive it. A day of
            // the month alone, as an older game kept it, names no month: it is taken as today only when it is
            // today's and the game was last played today, and otherwise the day's count begins afresh.
            var stored = TimeRewardDay;
            var isOldFormToday = stored == Clock.Now.Day && UserData.StoredLastSaveTime?.Date == Clock.Now.Date;
            TimeRewardDay = SavedDay = isOldFormToday ? Today : stored;
            UserData.MendCountdown(KEY_TRLT, LongestCountdown);
            RefreshSavedTime();
            Runtime.Current.PauseChanged.Add(OnPauseChanged);
        }

        public static int SavedDay { get; private set; }

        /// <summary>Up to when, on the steady clock, time has been taken off the countdown.</summary>
        public static DateTime SavedTime { get; private set; }

        /// <summary>The day has changed since a countdown last started.</summary>
        public static bool IsOtherDay { get; private set; }

        /// <summary>A reward has been counted and waits. Stored, so that a relaunch neither loses nor recounts it.</summary>
        public static bool IsTimeup
        {
            get => Preferences.GetBool(KEY_TRTU, false);
            private set => Preferences.SetBool(KEY_TRTU, value);
        }

        public static int TodayTimeRewardCount
        {
            get => Preferences.GetInt(KEY_TTRC, 0);
            set => Preferences.SetInt(KEY_TTRC, value);
        }

        public static float TimeRewardLeftTime
        {
            get => Preferences.Has(KEY_TRLT) ? Preferences.GetFloat(KEY_TRLT, 0) : CountdownSeconds;
            set => Preferences.SetFloat(KEY_TRLT, value);
        }

        /// <summary>The day that the count belongs to, as the number yyyyMMdd, so that a month later is another day.</summary>
        public static int TimeRewardDay
        {
            get => Preferences.GetInt(KEY_TRD, Today);
            set => Preferences.SetInt(KEY_TRD, value);
        }

        /// <summary>A reward waits, or today has room for another.</summary>
        public static bool IsOffered => IsTimeup || TodayTimeRewardCount < DailyLimit;

        private static int CountdownSeconds => RemoteConfigExtension.GetInt(RemoteConfig.TIME_REWARD_SECONDS);

        /// <summary>The countdown that a new day begins, the longest that play starts.</summary>
        private static int LongestCountdown => CountdownSeconds == 0 ? DefaultCountdownSeconds : CountdownSeconds;

        private static int Today => DayNumber(Clock.Now);

        private static int DailyLimit => RemoteConfigExtension.GetInt(RemoteConfig.TIME_REWARD_COUNT);

        public static void EarnTimeReward(long coin)
        {
            User.AddCoin(coin);
            // The next reward's count and countdown, which follow, are preferences.
            User.SaveBefore(Preferences.FilePath);
        }

        public static void TryEarnTimeReward2X(int coin, Action<bool> doneCallback)
        {
            if (DailyLimit < TodayTimeRewardCount)
            {
                Log.Error("[AdditionalCointEarnHelper.TryEarnTimeReward] 오늘 접속 보너스 횟수를 초과했습니다.");
                doneCallback(false);
                return;
            }

            AdsHelper.ShowRewardedVideo_TimeReward(granted =>
            {
                if (granted)
                    EarnTimeReward((long)VideoMultiplier * coin);
                doneCallback(granted);
            });
        }

        /// <summary>
        /// Answers whether a later day has come, and if so starts its records. A reward that waits was earned and
        /// counted on its own day, so it goes on waiting; a countdown that runs is begun afresh. A day earlier than
        /// the saved one, as a time zone further west gives, is no new day: else every trip across the zones would
        /// begin the day's count again.
        /// </summary>
        public static bool IsNextDay()
        {
            var today = Today;
            if (today <= SavedDay)
                return false;

            TimeRewardDay = SavedDay = today;
            TodayTimeRewardCount = 0;
            if (!IsTimeup)
                TimeRewardLeftTime = LongestCountdown;
            IsOtherDay = true;
            return true;
        }

        /// <summary>Keeps yesterday's time out of a new day's first countdown.</summary>
        public static void Refresh()
        {
            if (IsOtherDay)
                RefreshSavedTime();
            IsOtherDay = false;
        }

        public static void RefreshSavedTime() => SavedTime = Clock.SteadyUtcNow;

        /// <summary>
        /// Takes the time since <see cref="SavedTime"/> off the countdown: the time that passed while the game ran,
        /// whatever was done to the wall clock meanwhile.
        /// </summary>
        public static void RefreshLeftTime()
        {
            var before = SavedTime;
            RefreshSavedTime();
            TimeRewardLeftTime -= (float)(SavedTime - before).TotalSeconds;
        }

        public static void SetTimeup()
        {
            if (IsTimeup)
                return;

            IsTimeup = true;
            TodayTimeRewardCount = MathUtil.OneMore(TodayTimeRewardCount);
        }

        public static void SetNextReward()
        {
            IsTimeup = false;
            TimeRewardLeftTime = CountdownSeconds;
            RefreshSavedTime();
        }

        private static int DayNumber(DateTime day) => day.Year * 10_000 + day.Month * 100 + day.Day;

        // Here and not in the menu, which hears of no pause while a run or the shop hides it.
        private static void OnPauseChanged(bool isPaused)
        {
            if (isPaused)
                RefreshLeftTime();
            else
                RefreshSavedTime();
        }
    }
}
