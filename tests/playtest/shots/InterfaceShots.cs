using Quorral.Engine.UI;

namespace Quorral.Playtest;

/// <summary>The shared kit, its icons, text in every script, the mesh effects and labels in the world.</summary>
internal sealed class InterfaceShots : IShotGroup
{
    private static readonly string[] Sheets = ["Kit", "Icons", "Popup", "Text", "Effects", "World"];

    public string Name => "interface";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        Screen.Resize(Studio.Portrait.Width, Studio.Portrait.Height);
        foreach (var sheet in Sheets)
        {
            var shown = TestEngine.Spawn($"Shots/Interface/{sheet}");
            shown.Transform.FindDeep("Opened")?.Get<Dropdown>()?.Open();
            engine.Run(1);
            shoot.Save(sheet.ToLowerInvariant());
            shown.Destroy();
        }
    }
}
