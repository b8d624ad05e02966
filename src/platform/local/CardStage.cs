namespace Quorral.Platform;

/// <summary>Shows one card at a time above the game, which stands still for as long as it is covered.</summary>
public sealed class CardStage(Runtime runtime)
{
    public Card? Current { get; private set; }

    /// <summary>Null when another card is showing.</summary>
    public T? Open<T>(string template)
        where T : Card
    {
        if (Current is not null)
            return null;

        var card = Resources.Require<SceneObject>(template).Copy(null).Require<T>();
        card.Owner.KeepAcrossScenes();
        card.Closed += Uncover;
        card.Tick(0);
        Current = card;
        runtime.IsCovered = true;
        return card;
    }

    internal void Tick(float realSeconds)
    {
        Current?.Tick(realSeconds);
        if (Input.BackPressed)
            Current?.Close();
    }

    private void Uncover()
    {
        Current = null;
        runtime.IsCovered = false;
    }
}
