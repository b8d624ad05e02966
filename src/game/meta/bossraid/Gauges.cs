namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The raid's bars are scaled from their left end.</summary>
internal static class Gauges
{
    public static void SetRate(this UiRect gauge, float rate) => gauge.SetScaleX(Math.Clamp(rate, 0, 1));

    /// <summary>The share of the whole; none of nothing.</summary>
    public static float Rate(int part, int whole) => whole > 0 ? (float)part / whole : 0;
}
