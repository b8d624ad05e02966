/*
 * Holds an attack and a defence amount between 0 and maxGuage, and scales each bar's height to its
 * share of that maximum. The Add methods go through the property setters, so Fill clamps and draws
 * each change. The instance that woke last is the one Shared returns.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>An attack and a defence gauge that fill upwards.</summary>
public sealed class BossBuffGuage : BossBuffGuage_Base
{
    private static BossBuffGuage? _shared;

    public float maxGuage = 100;

    public static BossBuffGuage? Shared
    {
        get
        {
            if (_shared.Exists())
                return _shared;

            Log.Error("BossBuffGuage instance does not exist");
            return null;
        }
    }

    public float AtkGuage
    {
        get;
        // What is stored is the clamped amount: with a maximum of 100, adding 30 to 80 keeps 100
        // and a scale of 1.
        set => field = Fill(CLS_AtkBuffGuage, value);
    }

    public float DefGuage
    {
        get;
        set => field = Fill(CLS_DefBuffGuage, value);
    }

    public void AddAtkGuage(float amount) => AtkGuage += amount;

    public void AddDefGuage(float amount) => DefGuage += amount;

    protected override void OnWake() => _shared = this;

    protected override void OnFirstFrame()
    {
        Fill(CLS_AtkBuffGuage, 0);
        Fill(CLS_DefBuffGuage, 0);
    }

    private float Fill(Guage guage, float amount)
    {
        var held = Math.Clamp(amount, 0, maxGuage);
        guage.IMG_Guage.Transform.SetScaleY(held / maxGuage);
        return held;
    }
}
