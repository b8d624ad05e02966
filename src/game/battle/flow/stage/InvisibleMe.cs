namespace Quorral;

/// <summary>Hides its object some seconds after each time it was shown.</summary>
public sealed class InvisibleMe : Behaviour
{
    public float deathtimer = 10;

    private float _shownFor;

    protected override void OnEnable() => _shownFor = 0;

    protected override void OnUpdate()
    {
        _shownFor += Clock.DeltaTime;
        if (_shownFor >= deathtimer)
            Owner.SetActive(false);
    }
}
