namespace Quorral.Engine.UI;

/// <summary>A behaviour that changes how its object and everything under it is drawn.</summary>
internal interface IAppearance
{
    void Adjust(ref Appearance appearance);
}
