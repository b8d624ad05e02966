namespace Quorral.Engine.Text;

/// <summary>A glyph of a laid-out text.</summary>
/// <param name="Origin">In ems from the start of its line's baseline, y up.</param>
/// <param name="Scale">Its size as a multiple of the label's.</param>
/// <param name="Color">Set inside a colour tag.</param>
internal readonly record struct PlacedGlyph(
    FontFace Face,
    ushort Glyph,
    int Line,
    Vector2 Origin,
    float Scale,
    Color? Color
);
