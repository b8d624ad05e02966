namespace Quorral;

/// <summary>A piece of track that acts when touched: once, or every time when recollision is allowed.</summary>
public sealed class BattleTrack : BattleObject
{
    public bool AllowRecollision;

    /// <summary>Shown where the hero is when the piece acts.</summary>
    [Content]
    private SceneObject? _touchFX;

    private bool _isUsed;

    public void CollisionProc()
    {
        if (_isUsed && !AllowRecollision)
            return;

        _isUsed = true;
        _touchFX?.Transform.Position = BattleManager.Shared.player.Transform.Position;
        _touchFX?.Reshow();
        Owner.Get<BaseTrackAI>()?.CollisionProc();
    }

    protected override void OnFirstFrame() => objectType = BattleObjectType.TRACK;
}
