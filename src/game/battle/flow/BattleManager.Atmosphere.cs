/*
 * Dresses the battle in the look of the origin world or the portal world: sky, camera fog, ground
 * fog and buildings. SetUpWorld takes materials and colours from the current wave, gives the
 * camera a sky of its own and applies the origin look through ResetMaterials. The CO_ methods
 * return timelines that blend from one world to the other; where they take goGate, true leads into
 * the portal world and false back. Sky and ground fog share Blend, while the camera fog goes
 * through SetFogColors.
 */
using Quorral.Common;

namespace Quorral;

// Sky and fog, and their cross-fades between the origin world and the portal world.
public sealed partial class BattleManager
{
    private const float FogFadeOutTime = 1.5f;
    /// <summary>
    /// Stands in for a height of zero, because a transform scaled to exactly zero cannot be
    /// inverted.
    /// </summary>
    private const float FlattenedScale = 0.0001f;

    private static readonly string[] SkyColors = [Material.SkyColor, Material.HorizonColor, Material.GroundColor];
    private static readonly string[] SkyNumbers = [Material.SkyExponent, Material.GroundExponent];
    private static readonly string[] GroundFogColors = [Material.MainColor];
    private static readonly string[] GroundFogNumbers = ["_IntersectionThresholdMax"];

    public CameraFog? fogFX_Camera;

    /// <summary>Seconds that a change of worlds takes.</summary>
    public float convertDuration = 0.1f;

    public Material? ref_skyBoxMat_Origin;
    public Material? ref_skyBoxMat_Gate;
    public Material? fogMat_Ground;
    public Material? ref_groundMat_Origin;
    public Material? ref_groundMat_Gate;
    public SceneObject? building_Origin;
    public SceneObject? building_Gate;

    // A is the fog of distance, B the fog of depth.
    public Color Color_CamFog_Origin_A = Color.FromBytes(136, 229, 255, 255);
    public Color Color_CamFog_Origin_B = Color.FromBytes(167, 194, 219, 255);
    public Color Color_CamFog_GateWorld_A = Color.FromBytes(255, 0, 0, 255);
    public Color Color_CamFog_GateWorld_B = Color.FromBytes(164, 144, 200, 255);

    /// <summary>Makes the gradient one colour that thickens from nothing to full.</summary>
    public static void SetGradientColor(out Gradient gradient, Color color) =>
        gradient = new((0, color.WithAlpha(0)), (1, color.WithAlpha(1)));

    /// <summary>Puts the origin world's sky and fog back.</summary>
    public void ResetMaterials()
    {
        // The option only switches the fog component; its colours are set either way, so they are
        // right if it is enabled later.
        fogFX_Camera?.Enabled = UserData.Option.Fancy;
        SetFogColors(Color_CamFog_Origin_A, Color_CamFog_Origin_B);
        // With both ends the same and a rate of 1, Blend simply copies the origin sky's values
        // into the camera's sky. A solid background chosen by the cheat is left alone.
        if (!_cheatIsBackgroundColorSolid)
            Blend(mainCam.Sky, (ref_skyBoxMat_Origin, ref_skyBoxMat_Origin), 1, SkyColors, SkyNumbers);
    }

    /// <summary>
    /// Takes both ends from the caller instead of a direction, so it can start from any pair of
    /// colours.
    /// </summary>
    public IEnumerator CO_ChangeSkyFogColor(Color originA, Color originB, Color destA, Color destB) =>
        Timeline.InEngineTime(
            convertDuration,
            rate => SetFogColors(Color.Lerp(originA, destA, rate), Color.Lerp(originB, destB, rate))
        );

    public IEnumerator CO_ChangeSkyBoxColor(bool goGate)
    {
        var skies = Towards(goGate, ref_skyBoxMat_Origin, ref_skyBoxMat_Gate);
        return Timeline.InEngineTime(convertDuration, rate => Blend(mainCam.Sky, skies, rate, SkyColors, SkyNumbers));
    }

    public IEnumerator CO_ChangeGroundFogColor(bool goGate)
    {
        var fogs = Towards(goGate, ref_groundMat_Origin, ref_groundMat_Gate);
        // Runs for one second whatever convertDuration says, and writes straight into
        // fogMat_Ground; the two reference materials are only read.
        return Timeline.InEngineTime(1, rate => Blend(fogMat_Ground, fogs, rate, GroundFogColors, GroundFogNumbers));
    }

    public IEnumerator CO_ShowHideBuildings(bool goGate)
    {
        var (sinking, rising) = Towards(goGate, building_Origin, building_Gate);
        return Timeline.InEngineTime(
            convertDuration,
            rate =>
            {
                // The two heights mirror each other: at a rate of 0.25 the old building stands at
                // 0.75 and the new one at 0.25. Either may be missing.
                sinking?.Transform.SetScaleY(MathF.Max(1 - rate, FlattenedScale));
                rising?.Transform.SetScaleY(MathF.Max(rate, FlattenedScale));
            }
        );
    }

    /// <summary>Clears the air on the way into the town.</summary>
    public IEnumerator Co_FadeOutFog()
    {
        // The fog is captured once for the whole fade. Without a camera fog there is no wait, and
        // the confetti is hidden at once.
        if (fogFX_Camera is { } fog)
            yield return Timeline.InEngineTime(
                FogFadeOutTime,
                rate => fog.DistanceIntensity = fog.HeightIntensity = 1 - rate
            );
        ShowFinishConfetties(false);
    }

    /// <summary>
    /// Orders the pair by direction, so a rate from 0 to 1 leads from the world being left to the
    /// one being entered.
    /// </summary>
    private static (T From, T To) Towards<T>(bool goGate, T origin, T gate) => goGate ? (origin, gate) : (gate, origin);

    private static void Blend(
        Material? target,
        (Material? From, Material? To) ends,
        float rate,
        string[] colors,
        string[] numbers
    )
    {
        // One missing material skips the whole blend, so the target keeps its present look instead
        // of being half changed.
        if (target is null || ends is not ({ } from, { } to))
            return;

        foreach (var name in colors)
            target.SetColor(name, Color.Lerp(from.GetColor(name), to.GetColor(name), rate));
        foreach (var name in numbers)
            target.SetFloat(name, float.Lerp(from.GetFloat(name), to.GetFloat(name), rate));
    }

    private void SetFogColors(Color distance, Color height)
    {
        if (fogFX_Camera is null)
            return;

        // The gradients are replaced on each call, so during a cross-fade every step builds two
        // new ones.
        SetGradientColor(out fogFX_Camera.DistanceGradient, distance);
        SetGradientColor(out fogFX_Camera.HeightGradient, height);
    }

    private void SetUpWorld()
    {
        // Without a wave the materials and colours already in the fields stay in use.
        if (curWaveObj is { } wave)
        {
            (ref_skyBoxMat_Origin, ref_skyBoxMat_Gate) = (wave.Ref_skyBoxMat_Origin, wave.Ref_skyBoxMat_Gate);
            (Color_CamFog_Origin_A, Color_CamFog_Origin_B) = (wave.Ref_camFog_Origin_A, wave.Ref_camFog_Origin_B);
            (Color_CamFog_GateWorld_A, Color_CamFog_GateWorld_B) = (wave.Ref_camFog_Gate_A, wave.Ref_camFog_Gate_B);
            wave.ShowBackground(wave.bg_Origin);
            wave.ApplyBackgroundTexture(isOriginal: true);
            foreach (var marker in wave.Owner.GetAllInChildren<BattleTrackMaker>())
                marker.Owner.SetActive(false);
        }

        // The cross-fades write into the camera's sky, so it must not be the material they read from.
        mainCam.Sky = (ref_skyBoxMat_Origin ?? mainCam.Sky)?.Clone();
        // Has to follow the cloning, because it writes into mainCam.Sky and would otherwise change
        // the material it was cloned from.
        ResetMaterials();
    }
}
