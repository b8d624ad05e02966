using static System.FormattableString;

namespace Varnwick.UI;

/// <summary>Bursts icons out from one point and flies them into another. This file keeps the pool of icons.</summary>
public sealed partial class CurrencyEffector : Behaviour
{
    [Content]
    private bool _autoInitOnStart;

    [Content]
    private CurrencyParticle? _particleOrigin;

    [Content]
    private int _particleCount = 100;

    /// <summary>Whether a burst that finds too few icons makes more: in batches, up to a total.</summary>
    [Content]
    private bool _autoGenerate = true;

    [Content]
    private int _autoGenerateCount = 50;

    [Content]
    private int _autoGenerateMaxCount = 300;

    private readonly List<CurrencyParticle> _particleList = [];
    private int _lastUsedIndex;

    /// <summary>Fills the pool.</summary>
    public void Init()
    {
        _particleList.RemoveAll(particle => particle.IsDestroyed);
        Generate(_particleCount - _particleList.Count);
    }

    /// <summary>Ends every burst, without its callbacks.</summary>
    public void HideAllParticle()
    {
        StopAllRoutines();
        foreach (var (index, particle) in _particleList.Index())
        {
            if (particle.Exists())
                particle.Init();
            else
                Log.Warning(
                    Invariant($"[CurrencyEffector - HideAllParticle] {Name}'s ParticleList[{index}] is null !")
                );
        }
    }

    protected override void OnFirstFrame()
    {
        if (_autoInitOnStart)
            Init();
    }

    // A burst ends with its object's activity, and its icons would otherwise hang in the air, in use for good.
    protected override void OnEnable() => HideAllParticle();

    private void Generate(int count)
    {
        for (var i = 0; _particleOrigin is not null && i < count; i++)
        {
            var particle = _particleOrigin.Copy(Transform);
            particle.Owner.SetActive(true);
            particle.Init();
            _particleList.Add(particle);
        }
    }

    /// <summary>As many of the icons wanted as can be had.</summary>
    private List<CurrencyParticle> Take(int wanted)
    {
        List<CurrencyParticle> taken = [];
        TakeFree(taken, wanted);
        if (taken.Count < wanted && _autoGenerate)
        {
            var batch = Math.Max(_autoGenerateCount, 1);
            var batches = (wanted - taken.Count - 1) / batch + 1;
            Generate((int)Math.Min((long)batches * batch, _autoGenerateMaxCount - _particleList.Count));
            TakeFree(taken, wanted);
        }
        return taken;
    }

    private void TakeFree(List<CurrencyParticle> taken, int wanted)
    {
        for (var looked = 0; looked < _particleList.Count && taken.Count < wanted; looked++)
        {
            _lastUsedIndex = (_lastUsedIndex + 1) % _particleList.Count;
            if (_particleList[_lastUsedIndex] is { IsDestroyed: false, IsUsed: false } particle)
            {
                particle.Use();
                taken.Add(particle);
            }
        }
    }
}
