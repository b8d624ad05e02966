namespace Quorral.Playtest;

/// <summary>The scene that shows every part of the engine at once.</summary>
internal sealed class ShowcaseShots : IShotGroup
{
    public string Name => "showcase";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        Scenes.Load("Showcase");
        engine.Run(seconds: 0.6f);
        shoot.Save("running");
        Screen.Resize(Studio.Portrait.Width * 2, Studio.Portrait.Height * 2);
        engine.Run(seconds: 0.5f);
        shoot.Save("dense");
    }
}
