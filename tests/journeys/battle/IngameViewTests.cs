/*
 * Checks three displays of the view shown during a run: the praise for round levels, the boxes for
 * golden keys and the counter for tickets. The praise and ticket tests call the battle or the view
 * directly, while the key test runs over real items. Each then counts or reads what is showing.
 */
using static Quorral.Journeys.Arena;

namespace Quorral.Journeys;

public sealed class IngameViewTests
{
    [Fact]
    public void Each_hundred_levels_is_praised_and_each_four_hundred_specially() =>
        Play(
            [Floor],
            game =>
            {
                // From 90 the levels become 99, 150, 199 and 810. Only 150 passes a new hundred
                // below 400. The jump to 810 passes several hundreds as well as 400 and 800, and
                // still shows a single special praise and no normal one.
                game.Start(level: 90);
                foreach (
                    var (gain, normal, special) in (ReadOnlySpan<(int, int, int)>)
                        [(9, 0, 0), (51, 1, 0), (49, 0, 0), (611, 0, 1)]
                )
                {
                    // Clears the praise of the round before, so that the counts belong to this
                    // gain alone.
                    game.Battle!.UIMain.IngameView.HidePraises();
                    game.Battle.GetKillPoint(gain, isCanGetExp: true);
                    Assert.Equal(
                        (normal, special),
                        (game.FindAll("IMG_PraiseNormal").Count, game.FindAll("IMG_PraiseSpecial").Count)
                    );
                }
            }
        );

    [Fact]
    public void Keys_light_their_boxes_up_to_the_last() =>
        Play(
            [Floor, "{ repeat: 4, from: Prefabs/Items/GoldenKey, z: =20 + $i * 10 }"],
            game =>
            {
                game.Start();
                game.RunPast(35);
                Assert.Equal(2, game.FindAll("CLS_GoldKey/GO_On").Count);
                // The keys lie at 20, 30, 40 and 50, and there are three boxes; the fourth key
                // must leave the three lit and cause no trouble.
                game.RunPast(55);
                Assert.Equal(
                    (3, 0),
                    (game.FindAll("CLS_GoldKey/GO_On").Count, game.FindAll("CLS_GoldKey/GO_Off").Count)
                );
            }
        );

    [Fact]
    public void A_ticket_flies_to_its_counter() =>
        Play(
            [Floor],
            game =>
            {
                var view = game.Battle!.UIMain.IngameView;
                Common.UserData.BossTicket = 2;
                view.ShowAcquireTicketUI(Place);
                // The icon is hidden on arrival, and its last position must then be exactly that
                // of the counter.
                game.WaitUntil(() => !game.IsShowing("RTF_Partial_TicketIcon"), "the ticket to arrive");

                Assert.Equal(view.RTF_TicketHud.Position, view.RTF_Partial_TicketIcon.Position);
                Assert.Equal("2", game.TextOf("IngameView/TMP_TicketAmount"));
            }
        );
}
