namespace Corvayne.Content;

/// <summary>The window that a level opens with.</summary>
public static class PreRunWindow
{
    public const string Name = "Prepare";

    public static SceneObject Build(Kit ui) =>
        ui.Window(
                Name,
                width: 760,
                ui.Title(out var title, "Run/Prepare"),
                ui.Heading(out _).Reading(GameState.GetEpisodeName()),
                ui.Row(Hint(ui, Icons.Shield, "Run/StopHint"), Hint(ui, Icons.Sword, "Run/JumpHint")),
                ui.Row(
                    ui.Button(out var tavern, term: "Run/Tavern", icon: Icons.Tavern),
                    ui.Row(ui.Button(out var start, Tone.Primary, "Buttons/Continue", icon: Icons.Play).Wide(260))
                        .Snug()
                )
            )
            .With(
                new ObjectivesWindowRefs
                {
                    titleText = title,
                    continueButton = start.Button,
                    tavernButton = tavern.Button,
                }
            );

    private static SceneObject Hint(Kit ui, Sprite icon, string term) =>
        ui.Well(ui.Icon(icon, 56), ui.Paragraph(term)).Wide(326).GrowDown();
}
