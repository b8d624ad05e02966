/*
 * Checks the number, vector, colour, shuffle and enumeration helpers, mostly by comparing one call
 * with a value worked out by hand. The cases sit at the edges: negative operands, empty spans,
 * overflow and factors out of range. Only the tests that touch the shared random sequence or the
 * error log start an engine.
 */
namespace Quorral.Game.Tests.Util;

public sealed class MathsTests
{
    private enum Lonely
    {
        Only = 5,
    }

    [Fact]
    public void Whole_numbers_truncate_and_reals_floor()
    {
        // 9.9 is cut to 9, and a factor of 2 is held at the end of the span.
        Assert.Equal((9, 10), (MathUtil.Lerp(0, 10, 0.99f), MathUtil.Lerp(0, 10, 2.0)));
        // -1 wraps up to -1 + 3 = 2; 4 runs one past 3 and is reflected to 2.
        Assert.Equal((2, 2), (MathUtil.Repeat(-1.0, 3.0), MathUtil.PingPong(4, 3)));
        Assert.Equal((1, 2), (MathUtil.Repeat(4, 3, isMirror: false), MathUtil.Repeat(4, 3, isMirror: true)));
        // Reals round the quotient down, -3.5 to -4, which leaves a rest of 1; whole numbers cut
        // it to -3 and leave -1.
        Assert.Equal((-4, 1), (MathUtil.DivRem(-7.0, 2.0, out var realRest), realRest));
        Assert.Equal((-3, -1), (MathUtil.DivRem(-7, 2, out int rest), rest));
        Assert.Equal((1, 1, 81), (MathUtil.PowInt(3, 0), MathUtil.PowInt(3, -2), MathUtil.PowInt(3, 4)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_count_raised_by_one_stops_at_the_top(int count, int raised) =>
        Assert.Equal(raised, MathUtil.OneMore(count));

    /// <summary>
    /// When both ends are equal there is no width to divide by, so the span acts as a step: 5
    /// reaches it and gives 200, 4 does not and gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 150)]
    [InlineData(0, 10, 50, 200)]
    [InlineData(5, 5, 5, 200)]
    [InlineData(5, 5, 4, 100)]
    public void One_span_maps_onto_another(float a, float b, float factor, float expected) =>
        Assert.Equal(expected, MathUtil.Lerp_Percent_Between_A_and_B(a, b, factor, 100, 200));

    [Fact]
    public void Vectors_and_colours_work_by_component()
    {
        // At one half the weights are 1, 3, 3 and 1 eighths: x = (12 + 4) / 8 = 2, y = (12 + 12) /
        // 8 = 3.
        Assert.Equal(new Vector2(2, 3), Vector2.Zero.CalcBezier(new(0, 4), new(4, 4), new(4, 0), 0.5f));
        Assert.Equal(new Vector3(0, 0.5f, 1), new Vector3(-1, 0.5f, 2).Clamp01());
        Assert.Equal((new Int2(-3, 2), new Int2(-1, 1)), (new Int2(-7, 7).DivRem(new Int2(2, 3), out var rest), rest));
        Assert.Equal(0.5f, new Color(1, 0.5f, 0).GetLightness());
        Assert.Equal(127, new Color32(255, 128, 0).GetLightness());
        // Each channel becomes 255 minus itself, while alpha stays as it was; Clamp01 below also
        // leaves alpha alone.
        Assert.Equal(new Color32(0, 127, 255, 9), new Color32(255, 128, 0, 9).Complementary());
        Assert.Equal(new Color(1, 0, 0.5f, 3), new Color(2, -1, 0.5f, 3).Clamp01());
    }

    [Fact]
    public void Shuffles_repeat_by_seed_and_leave_the_shared_sequence_alone()
    {
        using var engine = new TestEngine();
        var sorted = Enumerable.Range(0, 21).ToArray();
        var (first, second, third) = (sorted.ToArray(), sorted.ToList(), sorted.ToArray());
        var state = Rng.State;

        first.Shuffle(seed: 4);
        second.Shuffle(seed: 4);
        third.FisherYatesShuffle();

        Assert.Equal(state, Rng.State);
        Assert.Equal(first, second);
        Assert.Equal(20, first[^1]);
        Assert.All([first, third], shuffled => Assert.NotEqual(sorted, shuffled));
        Assert.All([first, third], shuffled => Assert.Equal(sorted, shuffled.Order()));
    }

    [Fact]
    public void An_enumeration_with_nothing_left_to_draw_says_so()
    {
        using var engine = new TestEngine();
        Assert.Equal(Lonely.Only, EnumUtil.GetRandomValue<Lonely>());
        // Lonely has no member with the value 0, so default cannot be mistaken for a drawn one.
        Assert.Equal(default, EnumUtil.GetRandomValueWithIgnoreValue(Lonely.Only));
        Assert.EndsWith("enum: Lonely", Assert.Single(engine.Errors));
    }

    [Fact]
    public void A_buffered_value_is_changed_only_by_a_different_one()
    {
        var held = new BufferedValue<int>(1);
        // A new value counts as changed until Confirm has been called.
        Assert.Equal("1, True", held.ToString());
        held.Value = held.Confirm();
        Assert.False(held.IsChanged);
        held.Value = 2;
        Assert.True(held.IsChanged);
    }
}
