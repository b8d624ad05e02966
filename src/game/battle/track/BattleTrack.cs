namespace Quorral;

/// <summary>A piece of track that acts when touched: once, or every time when recollision is allowed.</summary>
public sealed class BattleTrack : BattleObject
{
    public bool AllowRecollision;

    private bool _isUsed;

    public void CollisionProc()
    {
        if (_isUsed && !AllowRecollision)
            return;

        _isUsed = true;
        Owner.Get<BaseTrackAI>()?.CollisionProc();
    }

    protected override void OnFirstFrame() => objectType = BattleObjectType.TRACK;
}
