namespace Varnwick.Util;

/// <summary>Shows its sprites one after another, on an image, in the world, or both.</summary>
public sealed class SpriteAnimator : SpriteImport
{
    public bool m_SetNativeSize;
    public bool m_Loop;
    public bool playOnAwake;
    public Image? m_Image;
    public WorldSprite? m_Renderer;

    /// <summary>Seconds for each sprite, which is shown for at least a frame however short this is.</summary>
    public float m_Interval = 0.1f;

    private Routine? _playing;

    public void Play(bool inLoop) => this.SwapCoroutine(ref _playing, Co_Play(inLoop));

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play(m_Loop);
    }

    private IEnumerator Co_Play(bool inLoop)
    {
        for (var i = 0; i < m_Sprites.Length; i = inLoop ? (i + 1) % m_Sprites.Length : i + 1)
        {
            Show(m_Sprites[i]);
            var end = Clock.PreciseTime + m_Interval;
            do yield return null;
            while (Clock.PreciseTime < end);
        }
    }

    private void Show(Sprite? sprite)
    {
        m_Renderer?.Sprite = sprite;
        m_Image?.Sprite = sprite;
        if (m_SetNativeSize)
            m_Image?.SetNativeSize();
    }
}
