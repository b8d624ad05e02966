namespace Quorral.Common;

/// <summary>Marks a piece of a skin that only some grades wear.</summary>
public sealed class CharacterSkinPiece : Behaviour;
