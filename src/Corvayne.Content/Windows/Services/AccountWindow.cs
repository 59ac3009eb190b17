/*
 * Builds the account window: portrait and name on one side, the connect switch and the buttons for
 * leaderboards and achievements on the other, links at the bottom. The parts go to two components.
 * AccountWindowRefs exposes the buttons and texts to other code, while AccountLook sets the
 * portrait, the switch's colour and the hint by itself.
 */
namespace Corvayne.Content;

/// <summary>The player as the game service knows him, and the switch that connects him to it.</summary>
public static class AccountWindow
{
    public const string Name = "Account";

    public static SceneObject Build(Kit ui)
    {
        // Read once while building, and the addresses are copied into the link buttons, so a later
        // change of the settings does not reach a window that is already built.
        var links = ServiceSettings.Read();
        // The connect button takes its object name from GameManager_Buttons, so that both sides
        // share one constant. It has no term, since its caption is set through accountButtonText.
        // The hint is also blank at first: AccountLook gives it a term on its first frame, when no
        // state has been shown yet.
        var window = ui.Window(
            Name,
            width: 900,
            height: 462,
            ui.Title("Account/Title"),
            ui.CloseButton(),
            ui.Row(
                    Portrait(ui, out var portrait, out var name),
                    ui.Column(
                            ui.Well(
                                ui.Heading("Account/Service"),
                                ui.Text(TextStyle.Body with { Size = 20 }, "Account/About"),
                                ui.Button(
                                        out var connect,
                                        name: GameManager_Buttons.SignInButtonName,
                                        icon: Icons.Cloud
                                    )
                                    .Wide(280),
                                ui.Caption(out var hint)
                            ),
                            ui.Row(
                                ui.Button("Account/Leaderboard", name: "ShowLeaderboard", icon: Icons.Leaderboard)
                                    .Grow()
                                    .As(out var leaderboard),
                                ui.Button("Achievements/Title", name: "ShowAchievements", icon: Icons.Trophy)
                                    .Grow()
                                    .As(out var achievements)
                            )
                        )
                        .Spaced(Space.Medium)
                )
                .Spaced(Space.Large)
                .GrowDown(),
            ui.Row(
                    LinkButton(ui, "Links/Privacy", links.PrivacyUrl, "privacy_opened"),
                    LinkButton(ui, "Links/Support", links.SupportUrl, "support_opened")
                )
                .Pinned(Anchor.Bottom, y: -18)
        );
        return window.With(
            new AccountWindowRefs
            {
                googleToggleButton = connect.Button,
                accountButtonText = connect.Caption,
                playerNameText = name,
                leaderboardButton = leaderboard,
                achievementsButton = achievements,
            },
            new AccountLook
            {
                Portrait = portrait,
                SwitchFace = connect.Face,
                Hint = hint,
            }
        );
    }

    /// <summary>
    /// The picture is made with no sprite on purpose. AccountLook looks up the active skin each
    /// time it is enabled, so a skin changed in the meantime shows at the next opening.
    /// </summary>
    private static SceneObject Portrait(Kit ui, out Image portrait, out Label name) =>
        ui.Panel(
                ui.Stack(
                    220,
                    264,
                    ui.Glow(Palette.Gold.WithAlpha(0.45f), 280),
                    ui.Picture(null, 220, 264).Giving(out portrait),
                    ui.Icon(Icons.RankBronze, 72).Pinned(Anchor.BottomRight, -6, -4).With(new RankIcon())
                ),
                ui.Value(out name).Sized(226, 32)
            )
            .Wide(276)
            .GrowDown();

    /// <summary>
    /// The analytics event name travels with the address in the same component, so each link needs
    /// its own name to be told apart.
    /// </summary>
    private static SceneObject LinkButton(Kit ui, string term, string link, string analyticsEvent) =>
        ui.Button(term)
            .Sized(280, 52)
            .With(new OpenUrlButton { androidUrl = link, analiticsEventName = analyticsEvent });
}
