/*
 * Turns a collision into a single payout: the item marks itself used, swaps its model for the
 * effect, leaves the battle's item list and hands over to the BaseItemAI on its object, or gives a
 * bare haptic pulse without one.
 */
using Quorral.Common;

namespace Quorral;

/// <summary>A pickup. It pays once, through the <see cref="BaseItemAI"/> on its object.</summary>
public sealed class BattleItem : BattleObject
{
    public SceneObject? model;

    /// <summary>Shown when the pickup is taken.</summary>
    public SceneObject? eatFx;

    /// <summary>Decorations that follow the graphics option.</summary>
    [Content]
    private List<SceneObject> _fxList = [];

    public bool isUsed { get; private set; }

    public bool VisibleFx
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var effect in _fxList)
                effect.SetActive(value);
        }
    } = true;

    public void CollisionProc()
    {
        if (isUsed)
            return;

        // Set before the reward runs, so a second call, even one made from within it, stops at the
        // guard.
        isUsed = true;
        ShowState();
        Battle.UnregistItem(this);
        if (Owner.Get<BaseItemAI>() is { } behaviour)
            behaviour.CollisionProc();
        else
            HapticUtil.Haptic_EnemyHit();
    }

    /// <summary>
    /// A used pickup that is switched back on still hides its model, as isUsed is never reset.
    /// </summary>
    protected override void OnEnable() => ShowState();

    protected override void OnFirstFrame()
    {
        objectType = BattleObjectType.ITEM;
        Battle.RegistItem(this);
        if (model is null)
            Log.Error("아이템의 모델이 연결되어있지 않습니다! : " + Name);
    }

    private void ShowState()
    {
        model?.SetActive(!isUsed);
        eatFx?.SetActive(isUsed && VisibleFx);
    }
}
