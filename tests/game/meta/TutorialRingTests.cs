/*
 * Turns on the boss tutorial and follows its pulsing ring, checking in every supported language
 * that it is never drawn over the raid button's caption. The ring may overlap the caption as long
 * as it is painted beneath it, so each sample compares both the places and the paint order.
 */
using Quorral.Engine.UI;
using Quorral.Lobby.UI;
using Quorral.Tests;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using Varnwick.UI;

namespace Quorral.Game.Tests.Meta;

public sealed class TutorialRingTests
{
    /// <summary>
    /// Nine samples over 0.9 s make steps of 0.1 s for each language.
    /// </summary>
    private const float RingSeconds = 0.9f;
    private const int Samples = 9;

    [Fact]
    public void The_swelling_ring_never_crosses_the_raid_buttons_caption_in_any_language() =>
        LobbyInterface.Run(
            (engine, screens) =>
            {
                var middle = screens.GetInChildren<MiddleView>()!;
                middle.SetBossTutorial(true);
                var caption = middle.CLS_BossRaid.TMP_Caption;
                caption.Localize(LocaleKey.LOBBY_BTN_BOSS);
                var ring = middle.Owner.Transform.FindDeep("Pulse")!;
                // Taken once, before the loop, so the objects must keep their order while the
                // samples run.
                var order = PaintOrder(screens.Transform);
                var mistakes = new List<string>();

                foreach (var info in FontManagerSettings.Instance.SupportedLanguageInfos)
                {
                    FontManager.Instance.ChangeLanguage(info.Language);
                    for (var sample = 0; sample < Samples; sample++)
                    {
                        engine.Run(RingSeconds / Samples);
                        var crosses = ScreenRects.Of((UiRect)ring).Overlaps(ScreenRects.TextOf(caption));
                        if (crosses && order.IndexOf(ring) > order.IndexOf(caption.Transform))
                            mistakes.Add($"{info.Code}: the ring is drawn over '{caption.Text}'");
                    }
                }
                // Several samples of one language can give the same line, and Distinct names it
                // once.
                Assert.True(mistakes.Count == 0, string.Join('\n', mistakes.Distinct()));
                Assert.Equal(LocaleKey.LOBBY_BTN_BOSS.Locale(), caption.Text);
            }
        );

    /// <summary>The order in which a canvas paints what is under it: each object before its children.</summary>
    private static List<Transform> PaintOrder(Transform root)
    {
        // For a root with children B and D, where B holds C, the order is root, B, C, D: a later
        // sibling is painted over all that lies under an earlier one.
        List<Transform> order = [root];
        foreach (var child in root.Children)
            order.AddRange(PaintOrder(child));
        return order;
    }
}
