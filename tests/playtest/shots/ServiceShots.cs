/*
 * Walks a development build through its boot and then calls up service screens one by one: ads,
 * the review, the update notices and the ad test. Shot waits, saves and, if given a button, taps
 * it to leave the screen clear for the next. Screens without a button are hidden by a call of
 * their own. The last picture uses a second camera aimed at a screen beside the track.
 */
using Quorral.Platform;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Core.AppUpdateNotify;
using Varnwick.Util;
using VarnwickAssets.Common;

namespace Quorral.Playtest;

/// <summary>The boot of a development build, and every screen that a service puts over the game.</summary>
internal sealed class ServiceShots : IShotGroup
{
    public string Name => "services";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan
            {
                Language = shoot.Language,
                IsDevelopment = true,
                Stage = 2,
                Remote = [("AOA_ENABLE", "1")],
            }
        );

        // Keeps the development build's log display out of the pictures.
        ScreenLogPrinter.Instance.UseDebugLogScreen = false;

        Shot("consent", 1, thenTap: "Agree");
        Shot("logo", 0.8f);
        game.WaitFor("Loader/Bar");
        Shot("loading", 0.6f);
        // The app-open ad is looked for only after the loading screen has gone.
        game.WaitUntil(() => Loader.IsDone, "the loading screen to go");
        Shot("app-open", 1, thenTap: "Continue");
        AdManager.ShowInterstitial(null, "", waitUntilLoaded: true);
        Shot("interstitial", 1, thenTap: "Continue");
        AdsHelper.ShowRewardedVideo_Revive(null);
        // The same video is taken twice, after 1.5 seconds and again 2.5 seconds later, when its
        // reward can be collected.
        Shot("rewarded", 1.5f);
        Shot("rewarded-earned", 2.5f, thenTap: "Collect");

        AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
        AdManager.ShowBanner();
        Shot("banner", 2);
        AdManager.HideBanner();
        AdManager.ShowMREC();
        Shot("rectangle", 1);
        AdManager.HideMREC();

        InappReview.Show();
        game.Tap("Star3");
        Shot("review", 1, thenTap: "Send");
        AppUpdateNotifyManager.ShowPopup(null);
        Shot("update-built-in", 1, thenTap: "BTN_NotNow");
        UpdateNotifyHelper.ShowPopup(null);
        Shot("update-from-settings", 1, thenTap: "BTN_Update");
        AdTestUI.Create();
        game.Tap("ShowBanner");
        game.Tap("ShowRewardVideo");
        game.Tap("Collect");
        Shot("ad-test", 1, thenTap: "AdTestUI/Close");

        // The ad test has shown the banner again, so it is hidden once more before the view of the
        // track.
        AdManager.HideBanner();
        LookAtTracksideScreen();
        Shot("trackside", 0.2f);

        // The tap follows the save, so the picture shows the screen still open.
        void Shot(string name, float afterSeconds, string? thenTap = null)
        {
            game.Run(afterSeconds);
            shoot.Save(name);
            if (thenTap is not null)
                game.Tap(thenTap);
        }
    }

    private static void LookAtTracksideScreen()
    {
        var screen = Scenes.Find<AdScreen>()!.Transform.Position;
        // The new camera takes the main camera's sky and a depth one higher, so that its view is
        // the one in the picture.
        var eye = new SceneObject("Eye")
            .Add(new Camera { Sky = Camera.Main!.Sky, Depth = Camera.Main.Depth + 1 })
            .Transform;
        eye.Position = new Vector3(0, 11, screen.Z - 27);
        // Aims halfway between the middle of the track and the screen: with the screen at X 12,
        // the eye at X 0 looks towards X 6, which keeps both in view.
        eye.LookAt(screen with { X = screen.X / 2 });
    }
}
