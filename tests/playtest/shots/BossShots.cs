namespace Quorral.Playtest;

/// <summary>Every boss, with its locked and unlocked portraits.</summary>
internal sealed class BossShots : IShotGroup
{
    public string Name => "bosses";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        Screen.Resize(Studio.Portrait.Width, Studio.Portrait.Height);
        TestEngine.Spawn("Shots/Bosses/Portraits");
        engine.Run(1);
        shoot.Save("portraits");
    }
}
