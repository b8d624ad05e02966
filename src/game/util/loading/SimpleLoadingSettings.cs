namespace Varnwick.Util;

/// <summary>The look of the loading overlay. Where a record is missing, the template's own look stays.</summary>
public sealed class SimpleLoadingSettings : Asset
{
    public const float DefaultFadeSeconds = 0.25f;

    public FullOfScreen? FullOfScreenInfo;
    public PartsOfScreen? PartsOfScreenInfo;

    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,
        HeartBeat,
    }

    /// <summary>The cover.</summary>
    public sealed class FullOfScreen
    {
        public Color DimdColor = Color.Black;
        public Sprite? Thumbnail;
        public float Duration_show = DefaultFadeSeconds;
        public float Duration_hide = DefaultFadeSeconds;
    }

    /// <summary>The dimmer.</summary>
    public sealed class PartsOfScreen
    {
        public Color DimdColor;
        public Sprite? LoadingIcon;
        public EPartsOfScreenIconDirectingStyle DirectingStyle;

        /// <summary>Turns a second.</summary>
        public float DirectingSpeed = 1;
    }
}
