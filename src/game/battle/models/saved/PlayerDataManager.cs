using Varnwick.Core;

namespace Quorral;

/// <summary>The game's view of the saved coin balance and stage. Only <see cref="UseDia"/> saves by itself.</summary>
public sealed class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    /// <summary>The most that a gain here takes the balance to.</summary>
    public const int MaxDia = 999_999_999;

    /// <summary>Raised with the new balance.</summary>
    public Signal<int> OnDiaChange { get; } = new();

    public bool isInitialized { get; private set; }

    /// <summary>The coin balance.</summary>
    public int dia
    {
        get => User.Coin;
        set => User.Coin = value;
    }

    public int curStageNum
    {
        get => User.Stage;
        set
        {
            if (value != User.Stage)
                BattleManager.DieCountInThisStage = 0;
            User.Stage = value;
        }
    }

    /// <summary>Goes on to the next stage. The last stage that can be counted has no next, and is played again.</summary>
    public void AdvanceStage() => curStageNum = MathUtil.OneMore(curStageNum);

    public void OnAppInitialized() => isInitialized = true;

    /// <summary>
    /// The balance once the amount is earned, which a gain takes no further than the most that it may hold, and never
    /// lowers: a balance already above that, as other gains can leave it, stays.
    /// </summary>
    public static int BalanceAfterEarning(int amount) =>
        Math.Max(User.Coin, (int)Math.Min(MaxDia, (long)User.Coin + Math.Max(0, amount)));

    public void AddDia(int amount)
    {
        dia = BalanceAfterEarning(amount);
        OnDiaChange.Raise(dia);
    }

    public void SetDia(int amount)
    {
        dia = Math.Clamp(amount, 0, MaxDia);
        OnDiaChange.Raise(dia);
    }

    public bool CheckDiaEnough(int amount) => dia >= amount;

    public bool UseDia(int amount)
    {
        if (!CheckDiaEnough(amount))
            return false;

        dia -= amount;
        OnDiaChange.Raise(dia);
        User.Save();
        return true;
    }
}
