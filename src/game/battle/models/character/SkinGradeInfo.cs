namespace Quorral.Common;

/// <summary>The pieces that a skin wears at one grade.</summary>
public sealed class SkinGradeInfo
{
    public List<CharacterSkinPiece>? SkinObjects;
}
