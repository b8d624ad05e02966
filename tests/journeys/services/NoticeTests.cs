/*
 * Checks the update popups and the local notifications in a booted game. Both popup helpers take a
 * callback, and the lists collect the answers in order, so a missing or repeated answer shows. The
 * notification test fixes the starting time, because the expected hours follow from it.
 */
using Varnwick.Core;
using Varnwick.Core.AppUpdateNotify;
using Answer = Varnwick.Core.AppUpdateNotify.AppUpdateNotifyManager.EResult;

namespace Quorral.Journeys;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(SystemLanguage.Korean, "나중에 하기")]
    [InlineData(SystemLanguage.Unknown, "Not now")]
    public void Update_notices_answer_each_caller_once(SystemLanguage language, string notNow)
    {
        using var game = ServiceLaunch.Start().Booted();

        game.Do(play =>
        {
            App.Language = language;
            List<Answer> builtIn = [];
            AppUpdateNotifyManager.ShowPopup(builtIn.Add);
            // Answered at once with AlreadyShowing, which is why that comes before Update in the
            // list although its popup was asked for second.
            AppUpdateNotifyManager.ShowPopup(builtIn.Add);
            Assert.Equal(notNow, play.TextOf("BTN_NotNow"));
            // The second tap must not produce a second Update.
            play.DoubleTap("BTN_Update");
            Assert.Equal([Answer.AlreadyShowing, Answer.Update], builtIn);

            List<UpdateNotifyHelper.EResult> fromSettings = [];
            UpdateNotifyHelper.ShowPopup(fromSettings.Add);
            play.Tap("BTN_Update");
            UpdateNotifyHelper.ShowPopup(fromSettings.Add);
            // Hiding an open popup counts as declining, so its caller still gets an answer.
            UpdateNotifyHelper.HidePopup();
            Assert.Equal([UpdateNotifyHelper.EResult.Update, UpdateNotifyHelper.EResult.NotNow], fromSettings);
            Assert.False(play.IsShowing("BTN_Update"));
        });
    }

    [Fact]
    public void Invitations_replace_the_schedule_and_come_at_their_hours()
    {
        using var game = ServiceLaunch
            .Start(new() { Now = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc) })
            .Booted();

        game.Do(play =>
        {
            var centre = play.Services.Notifications;
            Assert.Empty(centre.Scheduled);

            LocalPushMsg.RegistMobileNotifications();
            MobileNotificationRegister.RegistMobileNotification();
            // Registering again must leave the same fifteen entries, not thirty.
            MobileNotificationRegister.RegistMobileNotification();

            Assert.Equal(
                "14/13 14/22 15/12 16/12 17/12 18/12 19/12 20/12 21/12 17/18 19/18 21/18 23/18 25/18 27/18",
                string.Join(' ', centre.Scheduled.Select(each => $"{each.FireTime.Day}/{each.FireTime.Hour}"))
            );
            // From 10:00 this reaches 14:00, past the invitation at 13 but short of the one at 22,
            // so one is displayed.
            play.Pause(TimeSpan.FromHours(4));
            play.Step();
            Assert.Single(centre.Displayed);
        });
    }
}
