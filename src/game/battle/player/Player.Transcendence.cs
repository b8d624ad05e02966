using Varnwick.Statics;

namespace Quorral;

// Every so many levels the hero grows, and its skin gains a grade.
public sealed partial class Player
{
    private const int HighestGrade = 4;
    private const int MaxedTranscendLevel = 10;
    private const float LabelHeight = 4;

    private float _modelScale = 1;

    public int TranscendLevel { get; private set; }

    /// <summary>The grade that the hero's skin shows, or -1 while it has none.</summary>
    public int SkinGrade => _skin?.Grade ?? -1;

    /// <summary>The step that the current level has earned, which the next worthy kill makes real.</summary>
    public int EarnedTranscendLevel =>
        RemoteConfigExtension.GetInt(RemoteConfig.TRANSCEND_LEVEL_INTERVAL) is not 0 and var interval
            ? level / interval
            : 0;

    /// <summary>A trial skin is worn at its grandest, whatever the level.</summary>
    public bool IsAlwaysMaxTranscended
    {
        get;
        set
        {
            field = value;
            Transcend(value ? MaxedTranscendLevel : EarnedTranscendLevel, isPlayChangeAnim: true);
        }
    }

    public void Transcend(int destTranscendLevel, bool isPlayChangeAnim)
    {
        var scales = Settings.Player_Trans_BodyScaleMult;
        var wasFullGrown = TranscendLevel >= scales.Count;
        TranscendLevel = destTranscendLevel;
        if (wasFullGrown || scales.Count == 0 || (BuildSetting.IS_DEV && Settings.cheat_FullSkinFromStart_OnlyDev))
            return;

        if (isPlayChangeAnim)
            Animate("Change");

        var index = IsAlwaysMaxTranscended ? scales.Count - 1 : Math.Clamp(TranscendLevel, 0, scales.Count - 1);
        AttachEffect("FX_Change", Transform, scales[index]);
        _skin?.SetGrade(Math.Clamp(Math.Min(HighestGrade, index), _skin.MinGrade, _skin.MaxGrade));
        SetTranscendBodyScale(index);
    }

    public void SetTranscendBodyScale(int transLevelIndex)
    {
        if (transLevelIndex >= Settings.Player_Trans_BodyScaleMult.Count)
            return;

        _modelScale = Settings.Player_Trans_BodyScaleMult[transLevelIndex];
        var bodyScale = _modelScale * Settings.Player_BasicBodyScale;
        _skin?.Transform.LocalScale = Vector3.One * bodyScale;
        playerCanvas.SetLocalY(bodyScale < 1 ? _modelScale * LabelHeight : LabelHeight + ((_modelScale - 1) * 2));
    }
}
