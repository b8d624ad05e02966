using Varnwick.Statics;

namespace Quorral.ArcadeIdle;

/// <summary>The way to a next island, whose pad only announces it.</summary>
public sealed class Bridge : Behaviour
{
    [Content]
    private AI_Foothold _foothold = null!;

    public void Init() => _foothold.SetTextLocale(LocaleKey.SHOP_COMING_SOON);
}
