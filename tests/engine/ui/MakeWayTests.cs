/*
 * Checks that a rectangle with MakeWay gives way to a growing neighbour, first by sliding and
 * then, once it meets its stop, by narrowing. Row builds the scene for either side, and the tests
 * read the title's edges after the fixture has run or after a further Step.
 */
using Quorral.Engine.UI;

namespace Quorral.Engine.Tests.UI;

/// <summary>
/// With side 1 the stop's inner edge is at -300 + 40 = -260, so with the gap the title may reach
/// -250. A plate of 420 runs from 320 back to -100, which leaves the title -250 to -110, 140 units
/// instead of 200. Side -1 mirrors this, as the plate's pivot becomes 0.
/// </summary>
public sealed class MakeWayTests
{
    // A title between a stop and a plate that grows from the far end towards it, as a counter's does.
    private static string Row(int side, float plate, float plateY) =>
        $$"""
            { name: Stop, rect: { size: [80, 60] }, x: {{-300 * side}} },
            { name: Title, rect: { size: [200, 60] }, Label: { text: Stage 12, fontSize: 40, wrap: false },
              MakeWay: { neighbour: Plate, stops: [Stop], gap: 10 } },
            { name: Plate, rect: { size: [{{plate}}, 60], pivot: [{{(side + 1) / 2}}, 0.5] }, at: [{{320
                * side}}, {{plateY}}] }
            """;

    [Theory]
    [InlineData(1, 100, 0, -100, 100)] // room enough
    [InlineData(1, 300, 0, -190, 10)] // slides away
    [InlineData(1, 420, 0, -250, -110)] // up against the stop, narrower
    [InlineData(1, 420, 200, -100, 100)] // the plate is higher up
    [InlineData(-1, 300, 0, -10, 190)]
    [InlineData(-1, 420, 0, 110, 250)]
    public void A_rectangle_slides_out_of_a_growing_neighbours_way_as_far_as_its_stop(
        int side,
        float plate,
        float plateY,
        float left,
        float right
    )
    {
        using var ui = new UiFixture(Row(side, plate, plateY));
        var title = ui.Find<UiRect>("Title");

        // Adding the bounds to the position gives the edges in the parent's units, wherever the
        // pivot is.
        Assert.Equal(
            (left, right),
            (title.LocalPosition.X + title.Bounds.Min.X, title.LocalPosition.X + title.Bounds.Max.X)
        );
        Assert.False(title.Require<Label>().Overflows);
    }

    [Fact]
    public void It_comes_back_when_the_neighbour_shrinks_or_hides_and_its_text_grows_again()
    {
        using var ui = new UiFixture(Row(1, 420, 0));
        var (title, plate) = (ui.Find<UiRect>("Title"), ui.Find<UiRect>("Plate"));
        var label = title.Require<Label>();
        // The text must have shrunk here, or its later return to full size would prove nothing.
        Assert.True(label.FittedFontSize < label.FontSize);

        plate.SizeDelta = new Vector2(300, 60);
        ui.Engine.Step();
        // The title is back at its full 200 and spans -190 to 10, so its middle is at -90.
        Assert.Equal((-90f, 200f), (title.LocalPosition.X, title.Size.X));

        plate.Owner.SetActive(false);
        ui.Engine.Step();
        Assert.Equal((0f, 200f, label.FontSize), (title.LocalPosition.X, title.Size.X, label.FittedFontSize));
    }
}
