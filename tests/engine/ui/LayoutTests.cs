/*
 * Checks where layout groups put their children and how large the groups become, by building a
 * small screen from YAML and reading sizes and positions once the fixture has let it settle.
 */
using Quorral.Engine.UI;

namespace Quorral.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// Only two children of 100 by 40 count. In the first row they take 210 with the gap, so the
    /// last is centred at 105 - 50 = 55. The grid has room for one column, since two would need 520
    /// of 400. Its two rows make 250 + 20 + 250 = 520, with the last centre at -135.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: { spacing: 10 }", 400, 400, 55, 0)]
    [InlineData("RowLayout: { spacing: 10, padding: 5, fitWidth: true, fitHeight: true }", 220, 50, 55, 0)]
    [InlineData("RowLayout: { stretch: true, alignment: Top }", 400, 400, 100, 180)]
    [InlineData("ColumnLayout: { spacing: 10, alignment: TopLeft }", 400, 400, -150, 130)]
    [InlineData("GridLayout: { cellSize: 250, spacing: 20, fitHeight: true }", 400, 520, 0, -135)]
    public void Groups_place_their_shown_children(string group, float width, float height, float x, float y)
    {
        using var ui = new UiFixture(
            $$"""
            { name: Group, rect: { size: 400 }, {{group}}, children: [
                { rect: { size: [100, 40] } }, { active: false }, { OutsideLayout: {} },
                { name: Last, rect: { size: [100, 40] } } ] }
            """
        );

        Assert.Equal(new Vector2(width, height), ui.Find<UiRect>("Group").Size);
        Assert.Equal(new Vector2(x, y), ui.Find<UiRect>("Last").LocalPosition.XY());
    }

    [Fact]
    public void A_long_caption_gives_way_to_the_icon_beside_it()
    {
        using var ui = new UiFixture("{ from: UI/Kit/VideoButton, text: Belohnung jetzt verdreifachen }");
        var caption = ui.Find<Label>("Label");

        // The caption is held to 278 units, and its long text has to fit in there without
        // spilling.
        Assert.Equal(360 - 72 - 10, caption.Rect.Size.X, 0.01f);
        Assert.False(caption.Overflows);
    }
}
