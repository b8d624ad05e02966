/*
 * Boots the game under varied consent answers, service failures, remote values, versions and
 * pauses, and checks what the player sees and what is logged. Most tests prepare a launch, set up
 * services or files through Do or the data folder, and only then call Booted, because the boot
 * reads them on its way. State that must outlive a session is checked by relaunching on the same
 * data folder.
 */
using Quorral.Engine.UI;
using Quorral.Platform;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Journeys;

public sealed class BootTests
{
    private const string FirstOpen = "product design Tutorial:Firstopen:Start";

    [Fact]
    public void The_game_boots_cleanly_and_reports_only_its_first_open()
    {
        using var game = Launch.Fresh().Booted();

        Assert.Equal("GameScene", game.Read(() => Scenes.ActiveName));
        Assert.False(game.IsShowing("Loader"));
        Assert.Empty(game.Errors);
        Assert.Contains(FirstOpen, game.Events());

        // The second session shows what is reported once per installation, such as the first open,
        // and what is repeated at each boot, such as the NEW dimension, counted twice below.
        game.Relaunch().Booted().Close();

        Assert.Single(game.Events(), FirstOpen);
        Assert.Single(
            game.Events(),
            line => line.StartsWith("notifications permission_requested", StringComparison.Ordinal)
        );
        Assert.Equal(2, game.Events().Count(line => line == "product dimension NEW"));
        Assert.Equal("2", game.Saved("session_data.json", "sessionCount"));
    }

    [Fact]
    public void The_boot_waits_for_the_consent_form_in_a_development_build()
    {
        using var game = ServiceLaunch.Start(new() { IsDevelopment = true });
        // Runs past the 15 to 16 that silent services may cost, so an app that is still not
        // initialised is waiting for the form.
        game.Run(20);
        Assert.False(game.Read(() => App.IsInitialized));

        game.Tap("Decline");

        Assert.True(game.Booted().Read(() => UMPHelper.CanRequestAds && !UMPHelper.IsFirst));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first error text is passed on in the log, the account configuration one is expected to
    /// log nothing, and a form failure logs a fixed sentence.
    /// </summary>
    [Theory]
    [InlineData("offline", null, "Failed to get the consent info: offline")]
    [InlineData("Failed to read publisher's account configuration", null, null)]
    [InlineData(null, "no form", "Failed to load or show consent form")]
    public void A_failing_consent_service_does_not_hold_up_the_boot(string? update, string? form, string? error)
    {
        using var game = ServiceLaunch.Start(new() { IsDevelopment = true });
        game.Do(play => (play.Services.Consent.UpdateError, play.Services.Consent.FormError) = (update, form));

        // Splitting at the bracket drops the log line's prefix; a null error stands for an empty
        // list.
        Assert.Equal(error is null ? [] : [error], game.Booted().Errors.Select(line => line.Split("] ")[1]));
    }

    [Fact]
    public void Silent_services_delay_the_game_only_by_their_budgets()
    {
        using var game = ServiceLaunch.Start();
        game.Do(play =>
        {
            play.Services.EventAnalytics.DependencyStatus = null;
            play.Services.AppOpenAds.LoadOutcome = play.Services.Mediation.Interstitial.LoadOutcome =
                LoadOutcome.Silence;
        });

        // The lower bound shows that the boot did wait for the silent services, the upper one that
        // it gave up on them.
        Assert.InRange(game.Booted().Read(() => Clock.Time), 15, 16);
    }

    /// <summary>
    /// Each refused case lacks one condition: the second has stage 1, the third has no remote
    /// value.
    /// </summary>
    [Theory]
    [InlineData(2, "1", true)]
    [InlineData(1, "1", false)]
    [InlineData(2, null, false)]
    public void The_app_open_ad_needs_switching_on_and_a_returning_player(int stage, string? remote, bool isShown)
    {
        using var game = ServiceLaunch
            .Start(new() { Stage = stage, Remote = remote is null ? [] : [("AOA_ENABLE", remote)] })
            .Booted();

        Assert.Equal(isShown, game.Read(() => AppOpenAdManager.Instance.IsShowingAd));
        if (isShown)
            game.Tap("Continue");
        Assert.False(game.Read(play => play.Runtime.IsCovered));
    }

    [Fact]
    public void A_partner_logo_plays_beside_the_makers()
    {
        // Launch is used directly because ServiceLaunch adds its own entry for this same settings
        // path. The appended key needs the asset to end in a line break, or it would join the last
        // line.
        var settings = File.ReadAllText(Path.Combine(Repository.Content, "Varnwick/BuildSetting.yaml"));
        using var game = new Launch(
            new() { Content = [("Varnwick/BuildSetting.yaml", settings + "partnerLogo: Sprites/Icons/Crown")] }
        );

        game.Do(play =>
        {
            // Stops early in the boot, while the logos are still on show.
            play.Run(0.9f);
            var logo = play.Find("Partner/Emblem")!;

            Assert.Equal(("Crown", 1), (logo.Require<Image>().Sprite?.Name, logo.Transform.LocalScale.X));
            Assert.False(play.IsShowing("LogoAlone"));
        });
    }

    [Fact]
    public void A_release_whose_version_does_not_end_in_zero_quits()
    {
        // The replacement finds nothing if the project's version is no longer 1.0.0; the game
        // would then boot as usual and the assertions fail.
        var project = File.ReadAllText(Path.Combine(Repository.Content, "Project.yaml")).Replace("1.0.0", "1.4.3");
        using var game = ServiceLaunch.Start(new() { Content = [("Project.yaml", project)] }).Booted();

        Assert.True(game.Read(play => play.Runtime.IsQuitRequested));
        Assert.Contains("events invalid_ver 1.4.3", game.Events());
        Assert.Contains("events last_promo_fail 1.4.3", game.Events());
    }

    /// <summary>
    /// An unknown key is passed over. A truncated file, a list as value, a list as root or badly
    /// formed values leave the default of 5 and log one error per file, even where two values are
    /// bad.
    /// </summary>
    [Theory]
    [InlineData("""{ "IS_START_LV": 9, "UNKNOWN": "x" }""", "9", 0)]
    [InlineData("""{ "IS_START_LV": 9""", "5", 1)]
    [InlineData("""{ "IS_START_LV": [9] }""", "5", 1)]
    [InlineData("[]", "5", 1)]
    [InlineData("""{ "IS_START_LV": "1,4", "IS_N_SECSHOW": "60;2" }""", "5", 1)]
    public void Remote_values_replace_the_defaults_unless_the_file_is_malformed(string file, string value, int errors)
    {
        using var game = ServiceLaunch.Start();
        // Written before the boot goes on, which is when the file is read.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), file);

        Assert.Equal(value, game.Booted().Read(() => RemoteConfig.IS_START_LV.GetRemoteConfigValue()));
        Assert.Equal(errors, game.Errors.Length);
    }

    /// <summary>
    /// A pause of 4 seconds does nothing, 60 reports the activation, and 100 also offers the ad, so
    /// the ad's threshold lies above 60 and at most at 100.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(60, true, false)]
    [InlineData(100, true, true)]
    public void A_longer_pause_brings_more_on_return(int seconds, bool isActivated, bool isAdOffered)
    {
        using var game = ServiceLaunch.Start().Booted();

        var events = game.EventsOf(play =>
        {
            AdManager.EnablePauseAd = true;
            play.Pause(TimeSpan.FromSeconds(seconds));
        });

        Assert.Equal(isActivated, events.Contains("social activate_app"));
        Assert.Equal(isAdOffered, events.Contains("events ad_interstitial paused prompt"));
    }
}
