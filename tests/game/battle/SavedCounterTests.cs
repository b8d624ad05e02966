/*
 * Checks values that outlive a session: the time of the last save, the coin balance and the sound
 * option. Each run gets new process-wide state, so only a shared data folder carries anything from
 * one run to the next.
 */
using System.Globalization;
using Quorral.Common;
using Quorral.Engine.Audio;
using Quorral.Engine.Storage;
using Varnwick.Core;

namespace Quorral.Tests;

public sealed class SavedCounterTests
{
    [Theory]
    [MemberData(nameof(FreshProcess.Cultures), MemberType = typeof(FreshProcess))]
    public void Offline_time_survives_a_change_of_language(string culture) =>
        new FreshProcess { Culture = "ko-KR" }.Run(engine =>
        {
            UserData.SaveCurrentTime();
            engine.WallClock.Advance(TimeSpan.FromMinutes(90.9));
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

            // The part of a minute is cut off, not rounded: 90.9 gives 90.
            Assert.Equal(90, UserData.GetCurrentOfflineMinute());
        });

    [Fact]
    public void An_unreadable_time_starts_counting_afresh() =>
        new FreshProcess().Run(engine =>
        {
            Preferences.SetString(UserData.KEY_LASTSAVETIME, "yesterday");
            Assert.Equal(0, UserData.GetCurrentOfflineMinute());

            // The failed read must also have stored the current time, or this second read could
            // not give 5.
            engine.WallClock.Advance(TimeSpan.FromMinutes(5));
            Assert.Equal(5, UserData.GetCurrentOfflineMinute());
        });

    /// <summary>
    /// A negative amount changes nothing, and sums stop at 999,999,999. The int.MaxValue case would
    /// wrap to a negative number if added as int before the limit is applied.
    /// </summary>
    [Theory]
    [InlineData(10, -5, 10)]
    [InlineData(999_999_990, 100, 999_999_999)]
    [InlineData(999_999_990, int.MaxValue, 999_999_999)]
    public void Added_coins_stay_within_bounds(int balance, int added, int expected) =>
        new FreshProcess().Run(_ =>
        {
            User.Init();
            User.Coin = balance;
            PlayerDataManager.Shared.AddDia(added);
            Assert.Equal(expected, User.Coin);
        });

    [Fact]
    public void Sound_switched_off_stays_off_after_a_restart()
    {
        using var folder = new TempFolder();
        var device = new FreshProcess { DataFolder = folder["data"] };
        device.Run(_ =>
        {
            // With sound on, even a null clip returns a player, so null in the second run means
            // that sound is off.
            Assert.NotNull(SoundManager.Shared.PlaySfx((AudioClip?)null));
            UserData.Option.Sound = false;
        });

        device.Run(_ => Assert.Null(SoundManager.Shared.PlaySfx((AudioClip?)null)));
    }
}
