using Quorral.Engine.Text;

namespace Quorral.Engine.UI;

public partial class Label
{
    private const float ShrinkStep = 0.92f;

    /// <summary>The air above and below the letters, in ems, which may hang out of the rectangle.</summary>
    private const float LineSlack = 0.2f;

    /// <summary>Forgives rounding when a rectangle was given exactly the preferred size.</summary>
    private const float Tolerance = 0.05f;

    private readonly TextLayout _unwrapped = new();
    private readonly TextLayout _wrapped = new();
    private bool _isShaped;
    private (Vector2 Box, TextLayout Layout, float FontSize, bool Fits)? _fit;
    private (float Width, float Height)? _preferredHeight;

    public Vector2 MinSize => Vector2.Zero;
    public Vector2 FlexibleSize => Vector2.Zero;

    /// <summary>At the full font size: the width without wrapping, and the height when wrapped at the present width.</summary>
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    public float PreferredWidth => Characters.IsEmpty ? 0 : (Unwrapped.Size.X + OutlineRoom) * FontSize;

    public float PreferredHeight
    {
        get
        {
            var width = Area.Width;
            if (!Wrap || width <= 0 || PreferredWidth <= width + Tolerance)
                return Unwrapped.Size.Y * FontSize;
            if (_preferredHeight?.Width != width)
            {
                _preferredHeight = (width, WrappedAt(width, FontSize).Size.Y * FontSize);
                _fit = null;
            }
            return _preferredHeight.Value.Height;
        }
    }

    /// <summary>The size the text is drawn at after shrinking.</summary>
    public float FittedFontSize => Fit().FontSize;

    /// <summary>Whether the text, wrapped and shrunk as far as allowed, still leaves the rectangle.</summary>
    public bool Overflows => !Fit().Fits;

    private float OutlineRoom => 2 * (Style?.OutlineWidth ?? 0);

    private TextLayout Unwrapped
    {
        get
        {
            if (!_isShaped)
                _unwrapped.Arrange(Characters, UsedFont, FontSize, float.PositiveInfinity);
            _isShaped = true;
            return _unwrapped;
        }
    }

    private (Vector2 Box, TextLayout Layout, float FontSize, bool Fits) Fit()
    {
        var box = Area.Size;
        if (_fit?.Box != box)
        {
            var (layout, size) = box is { X: > 0, Y: > 0 } ? Shrink(box) : (Unwrapped, FontSize);
            _fit = (box, layout, size, box is not { X: > 0, Y: > 0 } || Fits(layout, size, box));
        }
        return _fit.Value;
    }

    private (TextLayout, float) Shrink(Vector2 box)
    {
        var smallest = AutoSize ? Math.Min(Math.Max(MinFontSize, 1), FontSize) : FontSize;
        var room = box / (Unwrapped.Size + new Vector2(OutlineRoom, -LineSlack));
        var unwrappedSize = Characters.IsEmpty ? FontSize : Math.Min(FontSize, Math.Min(room.X, room.Y));
        if (!Wrap || Fits(Unwrapped, FontSize, box))
            return (Unwrapped, Math.Max(unwrappedSize, smallest));

        // Wrapping is only worth it while it keeps the letters larger than one line would.
        for (var size = FontSize; size > Math.Max(unwrappedSize, smallest); size *= ShrinkStep)
        {
            var hasRoomForTwoLines = (2 * TextLayout.LineHeight - LineSlack) * size <= box.Y + Tolerance;
            if (hasRoomForTwoLines && !WrappedAt(box.X, size).SplitsWord && Fits(_wrapped, size, box))
                return (_wrapped, size);
        }
        return unwrappedSize >= smallest ? (Unwrapped, unwrappedSize) : (WrappedAt(box.X, smallest), smallest);
    }

    private TextLayout WrappedAt(float width, float size)
    {
        _wrapped.Arrange(Characters, UsedFont, FontSize, width / size - OutlineRoom);
        return _wrapped;
    }

    private bool Fits(TextLayout layout, float size, Vector2 box) =>
        (layout.Size.X + OutlineRoom) * size <= box.X + Tolerance
        && (layout.Size.Y - LineSlack) * size <= box.Y + Tolerance;

    private void Reshape<T>(ref T target, T value)
    {
        if (Change(ref target, value))
            ForgetShape();
    }

    private void Refit<T>(ref T target, T value)
    {
        if (Change(ref target, value))
            (_fit, _preferredHeight) = (null, null);
    }

    private void ForgetShape()
    {
        (_isShaped, _fit, _preferredHeight) = (false, null, null);
        MarkDirty();
    }
}
