namespace Quorral.Playtest;

/// <summary>The shared kit, its icons, text in every script and the mesh effects.</summary>
internal sealed class InterfaceShots : IShotGroup
{
    private static readonly string[] Sheets = ["Kit", "Icons", "Popup", "Text", "Effects"];

    public string Name => "interface";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        Screen.Resize(Studio.Portrait.Width, Studio.Portrait.Height);
        foreach (var sheet in Sheets)
        {
            var shown = TestEngine.Spawn($"Shots/Interface/{sheet}");
            engine.Run(1);
            shoot.Save(sheet.ToLowerInvariant());
            shown.Destroy();
        }
    }
}
