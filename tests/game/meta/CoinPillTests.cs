/*
 * Shows the result screen to a player with a very long balance and checks that the coin pill,
 * grown to its widest, covers none of the stars in any supported language. LobbyInterface.Run sets
 * the balance and spawns the interface before the test body runs. OnScreen brings pill and stars
 * into the same screen space, as they may have different parents. Findings are gathered over all
 * languages and asserted once, so a failure names each language concerned.
 */
using Quorral.Engine.UI;
using Quorral.Lobby.UI;
using Quorral.Tests;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using Varnwick.UI;

namespace Quorral.Game.Tests.Meta;

/// <summary>The coin pill widens with the balance, up to the whole 32-bit count, into what lies to its left.</summary>
public sealed class CoinPillTests
{
    private const int StarCount = 3;
    private const float PopInSeconds = 1.5f;

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(999_999_999)]
    public void The_result_screens_longest_balance_leaves_the_stars_clear_in_every_language(int coins) =>
        LobbyInterface.Run(
            (engine, lobby) =>
            {
                var view = lobby.Transform.Find("ResultView")!.Owner;
                view.SetActive(true);
                engine.Step();
                view.Transform.Find("GO_TitleComplete")!.Owner.SetActive(true);
                // Lets the stars finish popping in; a smaller star could hide an overlap, and the
                // last assertion needs full scale.
                engine.Run(PopInSeconds);
                var hud = view.GetInChildren<CoinHud>()!;
                var plate = hud.m_Fram!;
                var stars = Enumerable
                    .Range(0, StarCount)
                    .Select(i => (UiRect)view.Transform.Find(FormattableString.Invariant($"GO_TitleComplete/Star{i}"))!)
                    .ToList();
                var mistakes = new List<string>();

                foreach (var info in FontManagerSettings.Instance.SupportedLanguageInfos)
                {
                    FontManager.Instance.ChangeLanguage(info.Language);
                    // Runs a frame in the new language before anything is measured.
                    engine.Step();
                    foreach (var star in stars.Where(star => OnScreen(star).Overlaps(OnScreen(plate))))
                        mistakes.Add($"{info.Code}: the pill covers {star.Owner.Name}");
                }
                Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
                Assert.Equal($"{coins}", hud[CoinHud.TMP.Coin].Text);
                // At its widest, beside stars that have popped in to their full size.
                Assert.Equal(hud.m_FrameMaxWidth, plate.Size.X);
                Assert.All(stars, star => Assert.True(star.Owner.IsActive && star.LocalScale == Vector3.One));
            },
            coins
        );

    /// <summary>What a rectangle covers on the screen, turned or not.</summary>
    private static Rect OnScreen(UiRect rect)
    {
        // Starts inside out, so the first corner replaces both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // A turned rectangle can have its extremes at any corner. A unit square turned by 45
        // degrees puts its Min and Max corners one above the other, and a box from those two alone
        // would have no width.
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [
                    rect.Bounds.Min,
                    rect.Bounds.Max,
                    new(rect.Bounds.Min.X, rect.Bounds.Max.Y),
                    new(rect.Bounds.Max.X, rect.Bounds.Min.Y),
                ]
        )
        {
            var point = rect.ToWorldPoint(new Vector3(corner, 0)).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }
}
