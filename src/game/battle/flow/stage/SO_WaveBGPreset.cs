namespace Quorral;

/// <summary>The catalogue of worlds that a wave can be set in.</summary>
public sealed class SO_WaveBGPreset : Asset
{
    public List<BGPreset> bgPresetList = [];

    public sealed class BGPreset
    {
        public string id = "";
        public SceneObject? bgObj;
        public Material? ref_skyBoxMat;
        public Color ref_camFogColor;
        public Texture? ref_trackTexture;
    }
}
