/*
 * Measures the coin pill in the running shop and checks it against the skin models as the showroom
 * camera sees them. The test first gathers the pill's rectangle for each language, then poses each
 * skin at a row of headings and projects its vertices onto the same plane. ShopLaunch must open
 * the shop first, because the objects looked up by name belong to it.
 */
using Quorral.Engine.Models;
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using Quorral.Shop;
using Varnwick.Localize;
using Varnwick.Statics;
using Varnwick.UI;

namespace Quorral.Journeys;

public sealed class ShopLayoutTests
{
    // The turntable's turn, in steps: a brim or a plume may reach out at any heading.
    private const int Headings = 24;
    /// <summary>
    /// A float, so that heading * FullTurn / Headings keeps fractions; with 24 headings the steps
    /// are 15 degrees, from 0 to 345.
    /// </summary>
    private const float FullTurn = 360;

    /// <summary>
    /// The coin pill at its widest, as the whole 32-bit balance makes it in any language, touches no point of any skin
    /// on the turntable, wherever it has turned.
    /// </summary>
    [Fact]
    public void The_longest_balance_leaves_every_skin_on_the_turntable_clear() =>
        ShopLaunch(game =>
        {
            var hud = game.Find("ShopUI/TopView/CoinHud")!.Require<CoinHud>();
            var plates = new List<Rect>();
            foreach (var info in FontManagerSettings.Instance.SupportedLanguageInfos)
            {
                FontManager.Instance.ChangeLanguage(info.Language);
                game.Step();
                // Proves that the balance of 2,147,483,647 really drives the frame to its limit; a
                // narrower pill would make the overlap check too easy.
                Assert.Equal(hud.m_FrameMaxWidth, hud.m_Fram!.Size.X);
                plates.Add(OnScreen(hud.m_Fram, hud.m_Fram.Bounds));
            }

            var picture = (UiRect)game.Find("RIMG_Model")!.Transform;
            var camera = game.Find("Showroom/Camera")!.Require<Camera>();
            var controller = game.Find("Showroom")!.Require<ModelController>();
            var turntable = game.Find("Showroom/Turntable")!;
            var skins = DataBase.GetValues<ShopItem>().Where(row => row.MainCategoryEnum == EShopMainCategory.Skin);
            var mistakes = new List<string>();
            var points = 0;
            foreach (var skin in skins)
            {
                controller.ShowModel(skin);
                game.Step();
                for (var heading = 0; heading < Headings; heading++)
                {
                    turntable.Transform.LocalEulerAngles = new Vector3(0, heading * FullTurn / Headings, 0);
                    var posed = new Mesh();
                    foreach (var part in turntable.GetAllInChildren<ModelRenderer>())
                    {
                        // The turntable's own renderer and inactive parts are left out, so that
                        // only the skin on show is measured.
                        if (part.Owner != turntable && part.Owner.IsActive)
                            part.BakeInto(posed);
                    }
                    points += posed.Vertices.Length;
                    foreach (var vertex in posed.Vertices)
                    {
                        var seen = camera.WorldToScreen(vertex.Position);
                        // Dividing by the camera's pixel size gives a fraction of its picture,
                        // which is then laid over the bounds of the UI picture: half way across
                        // the one is half way across the other.
                        var local = picture.Bounds.Min + picture.Bounds.Size * (seen.XY() / camera.PixelSize);
                        var point = picture.ToWorldPoint(new Vector3(local, 0)).XY();
                        if (plates.Exists(plate => plate.Contains(point)))
                        {
                            mistakes.Add($"the pill touches {skin.ItemName} at heading {heading}");
                            // Leaves only the vertex loop, so a heading is reported once and the
                            // next one is still tried.
                            break;
                        }
                    }
                }
            }
            Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
            // Without skins or baked vertices the list of mistakes would be empty too, and the
            // test would pass for nothing.
            Assert.True(points > 0);
        });

    private static void ShopLaunch(Action<Playthrough> test)
    {
        using var game = ShopVisit.Start(coins: int.MaxValue);
        game.Do(play =>
        {
            ShopHelper.ShowShop(EShopMainCategory.Skin, shownItemId: 1);
            play.WaitUntil(() => play.CanTap("ShopUI/BTN_Exit"), "the shop");
            test(play);
        });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Two opposite corners describe the rectangle only while it is not rotated on the screen.
    /// </summary>
    private static Rect OnScreen(UiRect rect, Rect local) =>
        Rect.FromCorners(
            rect.ToWorldPoint(new Vector3(local.Min, 0)).XY(),
            rect.ToWorldPoint(new Vector3(local.Max, 0)).XY()
        );
}
