namespace Quorral;

/// <summary>The battle's tuning.</summary>
public sealed class SO_StageConfigData : Asset
{
    /// <summary>A wave that development builds play in place of every stage.</summary>
    public SceneObject? forceStage;
    public bool enableCheat_OnlyDev = true;
    public bool cheat_FullSkinFromStart_OnlyDev;

    /// <summary>How many waves the stages cycle through.</summary>
    public int totalWaveCount = 20;

    public float Player_RunSpeed = 25;
    public float Player_RunSpeed_Acc = 5;
    public int Player_HitDamage = 10;
    public float Player_MoveMaxX = 4;

    /// <summary>How many times a drag across the whole screen would carry the hero across the track.</summary>
    public float Player_HoriMoveSpeedMultByDrag = 3;
    public float Player_BasicBodyScale = 1.55f;

    /// <summary>The body's size at each step of transcendence.</summary>
    public List<float> Player_Trans_BodyScaleMult = [];

    public float Enemy_DieRemoveHeight = 35;
    public float SYS_SlowMotionTimeScaleMult = 0.3f;
    public float SYS_HideEnemyFromPlayerZ = 250;

    public AudioClip? SFX_GetCoin;
    public AudioClip? SFX_Roullet;

    public int bossKillBonus_Dia = 500;
    public float endGameMaxMult_Dia = 4.5f;
    public bool endGame_CamFollowsPlayerY;
    public Material? deadMat_boss;

    public int BSRaid_MaxTicketCount = 1;
    public int BSRaid_TicketRefillDurationSec = 1800;
    public int BSRaid_MaxWavePartsCount = 9;
}
