namespace Quorral;

/// <summary>The ways <see cref="tovrikExtension.SetFormat"/> can write a value.</summary>
public enum TextFormatType
{
    Percent,
    Percent_F1,
    AtkSpd,
    Number,
    Number_F1,
    Number_F2,
}
