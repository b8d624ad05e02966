using Quorral;
using static System.FormattableString;

namespace Varnwick.Core;

public sealed partial class Loader
{
    private const float LogoSeconds = 1;
    private const float FadeLogInterval = 5;

    [Content]
    private LogoVarnwickOnly _logoVarnwickOnly = null!;

    [Content]
    private LogoWithPartner _logoWithParnter = null!;

    /// <summary>Resources that the game scene's start loads by name rather than through its files.</summary>
    [Content]
    private List<string> _gameSceneLoadsByName = [];

    private LogoVarnwickOnly ChooseLogos()
    {
        var partnerLogo = BuildSetting.PartnerLogo;
        _logoVarnwickOnly.SetShown(partnerLogo is null);
        _logoWithParnter.SetShown(partnerLogo is not null);
        if (partnerLogo is null)
            return _logoVarnwickOnly;
        _logoWithParnter.SetPartner(partnerLogo);
        return _logoWithParnter;
    }

    private IEnumerator Co_ShowLogos(LogoVarnwickOnly logos)
    {
        Trace("Proc. UI Directing");
        logos.Play();
        yield return Wait.Seconds(LogoSeconds);
        // The boot's own reads are over by now, so the game scene can be built on the thread pool without keeping
        // them waiting, and be ready when its load is asked for.
        StartRoutine(Co_PrepareGameScene());

        Trace("Proc. UI Alpha Directing");
        double nextLogAt = 0;
        for (float faded = 0; faded <= 1; )
        {
            faded += Clock.DeltaTime;
            logos.Alpha = 1 - faded;
            if (Clock.UnscaledTime >= nextLogAt)
            {
                nextLogAt = Clock.UnscaledTime + FadeLogInterval;
                Log.Info(Invariant($"[Varnwick.Loader.Co_Loading.DirectingWhile] timescale: {Clock.TimeScale}"));
            }
            yield return null;
        }
    }

    /// <summary>
    /// The game scene, then the stage that it will start and what its start loads by name, each built on the thread
    /// pool.
    /// </summary>
    private IEnumerator Co_PrepareGameScene()
    {
        var scene = Scenes.Prepare(NextSceneIdx);
        while (!scene.IsCompleted)
            yield return null;
        scene.Result?.GetInChildren<BattleManager>(includeInactive: true)?.PrepareStage();
        _ = Resources.Prepare(_gameSceneLoadsByName);
    }

    /// <summary>One animated logo.</summary>
    public sealed class LogoInfo
    {
        [Content]
        private Animator _animator = null!;

        [Content]
        private Image _mainLogo = null!;

        /// <summary>Further images of the same logo, such as its echo.</summary>
        [Content]
        private List<Image> _subLogos = [];

        public void Play() => _animator.Play("Logo");

        public void SetSprite(Sprite sprite)
        {
            foreach (var image in _subLogos.Prepend(_mainLogo))
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
    }

    /// <summary>The maker's logo alone.</summary>
    public class LogoVarnwickOnly
    {
        [Content]
        private CanvasGroup _canvasGroup = null!;

        [Content]
        private LogoInfo _varnwick = null!;

        public float Alpha
        {
            get => _canvasGroup.Alpha;
            set => _canvasGroup.Alpha = Math.Max(value, 0);
        }

        public void SetShown(bool isShown)
        {
            _canvasGroup.Owner.SetActive(isShown);
            Alpha = isShown ? 1 : 0;
        }

        public virtual void Play() => _varnwick.Play();
    }

    /// <summary>The maker's logo and a partner's.</summary>
    public sealed class LogoWithPartner : LogoVarnwickOnly
    {
        [Content]
        private LogoInfo _partner = null!;

        public void SetPartner(Sprite logo) => _partner.SetSprite(logo);

        public override void Play()
        {
            base.Play();
            _partner.Play();
        }
    }
}
