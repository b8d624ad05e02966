/*
 * Checks the raid menu: what a challenge costs, which condition locks a boss, how saved health is
 * shown, how the boss map is drawn and how a damaged save file is handled. RaidVisit.Start opens
 * the menu on the first boss with a small boss table of its own, and the tests then tap, drag or
 * change the save. The map test reads the topmost colour from a drawn frame through TopmostDrawn,
 * since positions alone don't tell what covers what.
 */
using System.Text;
using Quorral.Common;
using Quorral.Engine.UI;
using Quorral.Lobby.UI.BossRaid;
using static Quorral.Journeys.RaidVisit;

namespace Quorral.Journeys;

public sealed class RaidMenuTests
{
    [Fact]
    public void A_double_click_on_the_challenge_costs_one_ticket()
    {
        using var launch = Start(tickets: 3);
        launch.Do(game =>
        {
            // On screen the loading cover takes the second tap; clicks that come within one frame beat it.
            var challenge = game.Find("BTN_Challenge")!.Require<Button>();
            challenge.Click();
            challenge.Click();
            game.WaitFor(E_GamePhase.BS_LOBBY);
            Assert.Equal(2, UserData.BossTicket);
        });
        Assert.Empty(launch.Errors);
    }

    [Theory]
    [InlineData(AdsMode.Watch, true)]
    [InlineData(AdsMode.Unavailable, false)]
    public void Without_a_ticket_only_a_watched_video_starts_the_battle(AdsMode ads, bool starts)
    {
        using var launch = Start(tickets: 0, plan: Plan() with { Ads = ads });
        launch.Do(game =>
        {
            Assert.False(game.IsShowing("BTN_Challenge"));
            game.Tap("BTN_Challenge_AD");
            // Waits for either outcome, the battle or a button that can be tapped again, so that
            // the refused case ends without a timeout.
            new Pilot(game).PlayUntil(
                () => BossRaidManager.IsBossStage || game.CanTap("BTN_Challenge_AD"),
                "an answer"
            );
            // The ticket count stays at 0 in both cases: the video starts the battle without
            // leaving a ticket behind.
            Assert.Equal((starts, 0), (BossRaidManager.IsBossStage, UserData.BossTicket));
        });
    }

    /// <summary>
    /// The third boss asks for stage 11 and start level 7. Variant 0 looks at the stage alone, as
    /// level 1 without kills gets in. Variant 1 names the missing kills before the stage, and the
    /// stage before the level. In variant 2, level 6 is one short.
    /// </summary>
    [Theory]
    [InlineData("0", 6, 0, 1, "Reach stage 11")]
    [InlineData("0", 11, 0, 1, null)]
    [InlineData("1", 6, 1, 7, "Beat the earlier bosses")]
    [InlineData("1", 6, 2, 1, "Reach stage 11")]
    [InlineData("2", 11, 2, 6, "Reach start level 7")]
    [InlineData("1", 11, 2, 7, null)]
    public void The_third_boss_says_what_still_locks_it(
        string variant,
        int stage,
        int kills,
        int level,
        string? condition
    )
    {
        using var launch = Start(level, plan: Plan(variant) with { Stage = stage });
        launch.Do(game =>
        {
            for (var id = 1; id <= kills; id++)
                BossRaidManager.Shared.SaveBossRaidCleared(id);
            game.Tap("BTN_ToNextList");
            game.Tap("BTN_ToNextList");
            // Two taps lead from the first boss to the third; this one must not go on to the
            // table's closing row.
            game.Tap("BTN_ToNextList");

            Assert.Equal(3, game.ShownRaidStage());
            Assert.Equal(condition, game.IsShowing("BTN_Challenge") ? null : game.TextOf("TMP_ConditionStage"));
        });
    }

    [Fact]
    public void The_short_raid_rescales_saved_health_and_opens_past_a_beaten_boss()
    {
        // 1600 is more than this raid's full 1000, so it is taken as a share of the long raid's
        // 2000: 80%, or 800.
        using var launch = Start(level: 1, health: 1600);
        launch.Do(game =>
        {
            Assert.Equal(("800/1000", 800), (game.TextOf("TMP_BossHealth"), Saved.remainHP));

            BossRaidManager.Shared.SaveBossRaidCleared(1);
            game.Tap("CLS_TopView/BTN_Back");
            game.Tap(Raid.LobbyButton);
            game.WaitFor(Raid.Menu);
            Assert.Equal("2. ????", game.TextOf("TMP_BossTitle"));
        });
    }

    [Fact]
    public void The_maps_title_stands_on_a_band_that_the_stops_scroll_under()
    {
        // Uses a plan without RaidVisit's boss table, so the map shows the game's own bosses.
        using var launch = Start(plan: new LaunchPlan { FramesPerSecond = 30 });
        launch.Do(game =>
        {
            game.Tap("BTN_BossMap");
            game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, Screen.Size.Y / 5), seconds: 0.3f);
            game.Run(2);

            var band = game.Find("TitleBand")!.Require<Image>();
            var bandArea = OnScreen(band.Rect, band.Rect.Bounds);
            var title = game.Find("TitleBand")!.GetInChildren<Label>()!;
            var back = (UiRect)game.Find("CLS_BossMap/BTN_Back")!.Transform;
            Assert.Equal("Boss Map", title.Text);
            // An area that equals its own intersection with the band lies wholly inside it.
            Assert.All(
                new[] { OnScreen(title.Rect, title.TextArea), OnScreen(back, back.Bounds) },
                inside => Assert.Equal(inside, bandArea.Intersect(inside))
            );

            // Just above the band's lower edge, below the title's ribbon, and across a stop.
            var line = bandArea.Min.Y + Canvas.ScreenScale * 6;
            // First throws when no stop crosses the line, so the colour check below can't pass
            // with nothing under the band.
            var stop = game.FindAll("Stops/IMG_Bg")
                .Select(found => OnScreen((UiRect)found.Transform, ((UiRect)found.Transform).Bounds))
                .First(card => card.Min.Y < line && card.Max.Y > line);
            var topmost = TopmostDrawn.At(new Vector2(stop.Center.X, line), game);
            // The last triangle drawn there must have the band's colour and no texture; a stop
            // drawn over the band would be found instead.
            Assert.Equal((band.Color, true), topmost);

            // At the top of the map the last stop comes out from under the band whole.
            for (var pull = 0; pull < 4; pull++)
                game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, Screen.Size.Y / 3), seconds: 0.3f);
            game.Run(2);
            var last = game.FindAll("Stops/IMG_Bg")
                .Select(found => OnScreen((UiRect)found.Transform, ((UiRect)found.Transform).Bounds))
                .MaxBy(card => card.Max.Y);
            // Y grows upwards, so the stop's upper edge has to lie at or below the band's lower
            // edge.
            Assert.True(last.Max.Y <= bandArea.Min.Y, $"The last stop reaches {last.Max.Y}, the band {bandArea.Min.Y}");
            var road = game.FindAll("Stops/IMG_MapRoad")
                .Select(found => OnScreen((UiRect)found.Transform, ((UiRect)found.Transform).Bounds))
                .MaxBy(road => road.Max.Y);
            Assert.True(road.Max.Y <= bandArea.Min.Y, $"The road on reaches {road.Max.Y}, the band {bandArea.Min.Y}");
        });
        Assert.Empty(launch.Errors);
    }

    /// <summary>
    /// Turns two opposite corners into screen positions, which gives the full area as long as the
    /// element isn't rotated.
    /// </summary>
    private static Rect OnScreen(UiRect rect, Rect local) =>
        Rect.FromCorners(
            rect.ToWorldPoint(new Vector3(local.Min, 0)).XY(),
            rect.ToWorldPoint(new Vector3(local.Max, 0)).XY()
        );

    /// <summary>
    /// The first text breaks off inside a key and can't be parsed; the second is valid JSON with a
    /// null where a record belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"bossFightDatas":[{"id":1,"rem""")]
    [InlineData("""{"bossFightDatas":[null]}""")]
    public void A_damaged_file_is_kept_aside_before_a_fresh_one_is_written(string damaged)
    {
        using var launch = Start(health: 600);
        var file = Path.Combine(launch.DataFolder, Encoded("UserData_BossRaid"));
        launch.Relaunch(whileClosed: () =>
        {
            // Proves the file's name and encoding first, so that the damaged text below is written
            // just as the game writes its own.
            Assert.Equal(
                Encoded("""{"bossFightDatas":[{"id":1,"remainHP":600,"killCount":0}]}"""),
                File.ReadAllText(file)
            );
            File.WriteAllText(file, Encoded(damaged));
        });

        launch.Do(game => game.OpenRaidMenu(stageNum: 1));
        Assert.Equal("1000/1000", launch.TextOf("TMP_BossHealth"));
        Assert.Equal(Encoded("""{"bossFightDatas":[]}"""), File.ReadAllText(file));
        // Exactly one kept file must hold the damaged text unchanged.
        Assert.Single(
            Directory.GetFiles(launch.DataFolder, "*.damaged*"),
            kept => File.ReadAllText(kept) == Encoded(damaged)
        );
    }

    /// <summary>
    /// Base64 over UTF-16 little-endian bytes, used for the file's name as well as its content: "A"
    /// becomes 41 00 and then "QQA=".
    /// </summary>
    private static string Encoded(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));
}
