using Quorral.Common;

namespace Quorral.ArcadeIdle;

/// <summary>The gold that the player owns, and the pile on the hero's back that shows some of it.</summary>
public sealed class StackPlace : Behaviour
{
    /// <summary>The most pieces that the pile shows.</summary>
    public const int MaxHeight = 50;

    /// <summary>Seconds between the pieces of a payout.</summary>
    public const float PieceInterval = 0.025f;

    private const float PieceHeight = 0.2f;

    /// <summary>The lowest pieces are fixed to the hero; each one above trails the piece this far below it.</summary>
    private const int FixedPieces = 2;

    /// <summary>The pieces lie crosswise by turns, or from above the pile would look like one bar.</summary>
    private const float PieceSkew = 22;

    private readonly List<StackableItem> _stackList = [];

    /// <summary>The pieces on the pile and on their way to it.</summary>
    private int _stackHeight;

    public int StackCount { get; set; }

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public void Init() => StackCount = UserData.StackCount;

    /// <summary>Adds one gold, and flies its piece on to the pile.</summary>
    public void DoStack(StackableItem item)
    {
        StackCount++;
        ShowCount();

        var hasRoom = _stackHeight < MaxHeight;
        if (hasRoom)
            _stackHeight++;
        item.MoveToPoint(item.Transform.Position, PlaceAt(_stackHeight), hasRoom ? Land : null);

        HapticUtil.Haptic(HapticPreset.LightImpact);
        if (StackCount % 2 == 0)
            item.PlayStackSfx();
    }

    /// <summary>Pays out towards a place, the faster the more ticks the hero has stood there.</summary>
    /// <param name="onUnstack">Takes up to the given amount off <see cref="StackCount"/>.</param>
    public void Unstack(Vector3 endPos, int count, Action<int> onUnstack)
    {
        if (_stackList.Count == 0)
            return;

        var amount = count switch
        {
            <= 10 => 1,
            <= 20 => 10,
            <= 30 => 50,
            _ => 100,
        };
        var staysFull = StackCount - amount > MaxHeight;
        onUnstack(amount);
        if (staysFull)
            Spend(ArcadeIdleManager.TakeGold(PlaceAt(MaxHeight)), endPos, isHeard: true);
        else
            LowerToCount(endPos);
        ShowCount();
    }

    public void FollowStack(StackableItem item)
    {
        if (_stackList.Count < FixedPieces)
        {
            item.Transform.SetParent(Transform, keepWorldPose: true);
            return;
        }

        item.OnStack = true;
        item.StartRoutine(item.FollowStack(_stackList[^FixedPieces].Transform));
    }

    private static void Spend(StackableItem item, Vector3 endPos, bool isHeard)
    {
        item.MoveToPoint(item.Transform.Position, endPos, PutAway);
        if (!isHeard)
            return;

        item.PlayStackSfx();
        HapticUtil.Haptic(HapticPreset.LightImpact);
    }

    private static void PutAway(StackableItem item) =>
        item.Transform.SetParent(Town.ObjectPoolLayer, keepWorldPose: true);

    private void LowerToCount(Vector3 endPos)
    {
        for (var isFirst = true; _stackHeight > StackCount && _stackList.Count > 0; isFirst = false)
        {
            var top = _stackList[^1];
            _stackList.RemoveAt(_stackList.Count - 1);
            _stackHeight--;
            top.OnStack = false;
            Spend(top, endPos, isFirst);
        }
    }

    private void Land(StackableItem item)
    {
        item.Owner.SetActive(true);

        // The hero may have moved or turned since the piece set off.
        var skew = _stackList.Count % 2 == 0 ? PieceSkew : -PieceSkew;
        item.Transform.Position = PlaceAt(_stackList.Count + 1);
        item.Transform.Rotation = Transform.Rotation * Rotations.FromEuler(90, skew, 0);
        FollowStack(item);
        item.ShowStackFx();
        _stackList.Add(item);
    }

    private Vector3 PlaceAt(int height) => Transform.Position + (Vector3.UnitY * height * PieceHeight);

    private void ShowCount() => Town.IdleUIMain.topview.goldText = StackCount;
}
