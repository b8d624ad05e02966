namespace Quorral.Lobby.UI;

/// <summary>Until it is disposed, coins that are granted fly from a button to the counter.</summary>
internal readonly struct CoinFlight : IDisposable
{
    private readonly CoinHud? _hud;
    private readonly bool _wasImmediate;

    public CoinFlight(CoinHud? hud, Button from)
    {
        _hud = hud;
        if (hud is null)
            return;

        _wasImmediate = hud.UseImmediatelyRefresh;
        hud.SetSpreadCenter_WorldPosition_WithoutZ(from.Transform.Position);
        hud.UseImmediatelyRefresh = false;
    }

    public void Dispose() => _hud?.UseImmediatelyRefresh = _wasImmediate;
}
