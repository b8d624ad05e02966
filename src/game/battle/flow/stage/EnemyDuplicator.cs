namespace Quorral;

/// <summary>Lays out a line of small enemies behind its own.</summary>
public sealed class EnemyDuplicator() : Duplicator(interval: 2.5f)
{
    private const float Jitter = 0.2f;
    private const int EndGameLevelStep = 10;

    /// <summary>The line ends in a tougher enemy that is worth more.</summary>
    public bool isTailBonus;

    /// <summary>The line is the rising row behind the finish line.</summary>
    public bool isEndGame;

    protected override void Duplicate()
    {
        for (var i = 1; i < count; i++)
        {
            var name = isTailBonus && i == count - 1 ? "LastEnemy" : "EnemyUnit";
            var template = Resources.Require<SceneObject>($"Prefabs/Units/{name}{(isEndGame ? "_EndGame" : "")}");
            var member = AddMember(template, i);
            member.Transform.AddX(Rng.Range(-Jitter, Jitter));
            if (isEndGame)
                member.Get<EnemyInitializer>()?.initialLevel = EndGameLevelStep * i;
        }

        // An arc starts on its jump pad, where no enemy should stand.
        if (IsArc && Owner.Get<Enemy>() is { } head)
        {
            BattleManager.Shared.UnregistEnemy(head);
            Owner.SetActive(false);
        }
    }
}
