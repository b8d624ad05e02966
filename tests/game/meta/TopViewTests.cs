/*
 * Fills the top bar with the longest balances and stage numbers and checks, for every supported
 * language, that nothing in it collides or spills. Each language is measured twice, outside a run
 * and in one, since the title's neighbour differs between the two. ScreenRects gives all places in
 * screen space, with labels measured by their text. The findings are collected as text and
 * asserted after the loop, so one failure lists them all.
 */
using Quorral.Engine.UI;
using Quorral.Lobby.UI;
using Quorral.Tests;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using Varnwick.UI;

namespace Quorral.Game.Tests.Meta;

public sealed class TopViewTests
{
    /// <summary>The balance is a 32-bit count, and the cheat panel's "all the coins" fills it.</summary>
    [Theory]
    [InlineData(int.MaxValue, 12)]
    [InlineData(int.MaxValue, 120)] // stages go on past the table
    [InlineData(int.MaxValue, User.LastStage)]
    [InlineData(1_234_567, 12)]
    public void The_longest_balance_leaves_the_stage_title_clear_in_every_language(int coins, int stage) =>
        LobbyInterface.Run(
            (engine, screens) =>
            {
                var top = screens.GetInChildren<TopView>()!;
                top.Init(() => { });
                top.StageNumber.Localize(LocaleKey.INGAME_STAGE_NUM, stage);
                var (title, hud) = (top.StageNumber, top.CoinHud);
                var count = hud[CoinHud.TMP.Coin];
                var mistakes = new List<string>();

                // In a run the option button hides, and the gold keys' panel shows in its corner.
                var keys = (UiRect)screens.Transform.Find("IngameView/CLS_GoldKey/AMT_Contents")!;
                // Pairs each language with both states, so ten languages would make twenty
                // layouts.
                foreach (
                    var (info, inRun) in FontManagerSettings.Instance.SupportedLanguageInfos.SelectMany(info =>
                        new[] { (info, false), (info, true) }
                    )
                )
                {
                    FontManager.Instance.ChangeLanguage(info.Language);
                    top.VisibleOptions = !inRun;
                    // The language and the option button have just changed, so a frame runs before
                    // the places are read.
                    engine.Step();
                    var (plate, icon) = (ScreenRects.Of(hud.m_Fram!), ScreenRects.Of(hud.m_IconCoin));
                    // Only the neighbour shown in this state is listed: the key panel in a run,
                    // the option button otherwise. Plate and icon count in both.
                    var neighbours = new[]
                    {
                        inRun
                            ? ("key panel", ScreenRects.Of(keys))
                            : ("button", ScreenRects.Of((UiRect)top.BTN_Option.Transform)),
                        ("plate", plate),
                        ("icon", icon),
                    };
                    foreach (
                        var (name, place) in neighbours.Where(neighbour =>
                            neighbour.Item2.Overlaps(ScreenRects.TextOf(title))
                        )
                    )
                        mistakes.Add($"{info.Code}: '{title.Text}' meets the {name}");
                    if (title.Overflows || count.Overflows)
                        mistakes.Add($"{info.Code}: '{title.Text}' or {count.Text} leaves its box");
                    // The overlap of plate and text equals the text only when the text lies wholly
                    // on the plate. With a plate from 0 to 100 and text from 90 to 110, it would
                    // end at 100 and differ.
                    if (
                        ScreenRects.TextOf(count).Overlaps(icon)
                        || plate.Intersect(ScreenRects.TextOf(count)) != ScreenRects.TextOf(count)
                    )
                        mistakes.Add($"{info.Code}: {count.Text} is not on its plate");
                }
                Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
                // The whole number must be shown, without grouping or shortening.
                Assert.Equal($"{coins}", count.Text);
            },
            coins
        );
}
