/*
 * Covers the start of the game: the wait for the logo, the consent asked for once, the limits on
 * developer switches, and services that outlive a scene change.
 */
namespace Corvayne.Tests;

public sealed class BootTests
{
    [Fact]
    public void A_first_start_asks_for_consent_after_the_logo_and_a_later_start_does_not()
    {
        using var game = Scenario.NewPlayer().Wait(2.9f);
        Assert.False(game.IsOpen("Consent"));
        // At 2.9 seconds the logo still holds the window back; by 3.9 it is open, but Continue
        // stays shut until the player agrees.
        game.Wait(1);
        Assert.False(game.CanClick("Continue"));

        game.Click("Agree").Click("Continue").Step();
        Assert.Equal(ScenesEnum.Tutorial, game.Scene);

        game.Kill().Wait(3.5f);
        Assert.Equal(ScenesEnum.Tutorial, game.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_switches_hold_only_in_developer_mode(bool developer)
    {
        using var game = Scenario.NewPlayer().WithHost(host => host with { DeveloperMode = developer }).Launch();
        // The switch is set from the load event itself, so the game must clear it after that event
        // unless it runs in developer mode.
        SceneLoader.Loaded += _ => Settings.gameSettings.godMode = true;
        game.Step();
        Assert.Equal(developer, Settings.gameSettings.godMode);
    }

    [Fact]
    public void A_second_boot_scene_leaves_the_lasting_services_alone()
    {
        using var game = Scenario.NewPlayer().InTavern();
        var saving = SocialManager_Master.Instance;
        SceneLoader.Load((int)ScenesEnum.Boot);
        game.Step(2);
        // Assert.Single returns the one instance found, so this rejects both a duplicate and a
        // replacement of the first.
        Assert.Same(saving, Assert.Single(World.FindAll<SocialManager_Master>()));
        Assert.Same(saving, SocialManager_Master.Instance);
    }
}
