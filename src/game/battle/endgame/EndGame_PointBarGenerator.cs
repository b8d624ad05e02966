namespace Quorral;

/// <summary>Lays out the row of point bars, from a multiplier of 1 up to the highest of the stage settings.</summary>
public sealed class EndGame_PointBarGenerator : Behaviour
{
    private const string BarPath = "Prefabs/Tracks/AutoCreated/EndGame_PointBar";
    private const float BarHeight = -0.1f;

    public Gradient gradient = Gradient.White;
    public int count = 10;
    public float barIntervalZ = 10;

    /// <summary>Cut to one decimal, not rounded.</summary>
    public static float MultiplierOf(int index, int count, float highest)
    {
        var step = (highest - 1) / Math.Max(1, count - 1);
        return (float)(Math.Truncate((double)((step * index) + 1) * 10) * 0.1);
    }

    protected override void OnFirstFrame()
    {
        Transform.DestroyChildren1Depth();
        var template = Resources.Require<EndGame_PointBar>(BarPath);
        var highest = BattleManager.Shared.data_StageConfig.endGameMaxMult_Dia;
        for (var i = 0; i < count; i++)
        {
            var bar = template.Copy(Transform);
            bar.Transform.LocalPosition = new(0, BarHeight, barIntervalZ * i);
            bar.InitCubeColor(gradient.Evaluate((float)i / count));
            bar.SetMultiplyValue(MultiplierOf(i, count, highest));
        }
    }
}
