/*
 * Plays a new player's first session in one unbroken run, from the title through the tutorial, the
 * tavern and a death to the revival, each stage starting from the state the last one left.
 */
using Corvayne.Content;
using Corvayne.Harness;

namespace Corvayne.Desktop.Tests;

public sealed class FirstEveningTests
{
    [DisplayFact]
    public void A_new_player_gets_from_the_title_to_a_second_life_on_level_1_with_the_real_mouse_and_keys()
    {
        using var hands = new RealHands();
        using var game = Scenario.NewPlayer();
        game.Relay = hands.Relay;

        game.FirstStart().ReadPages(TutorialNames.Welcome).UntilResumed();
        game.Play(new Bot(), until: () => game.IsOpen(PlayWindow.Name), seconds: 150);
        game.UntilAdvised(TutorialNames.Menu).ClickUnderHand().ArriveIn(ScenesEnum.Tavern);
        game.ReadPages(TutorialNames.TavernWelcome);
        // Gives the advice at most 30 turns of a second each: clicks what it points at, or near
        // the top edge when it points at nothing.
        for (var advice = 0; advice < 30 && !game.Wait(1).CanClick("Continue"); advice++)
            _ = game.PointedAt is null ? game.ClickAt(new Vector2(640, 4)) : game.ClickUnderHand();
        game.StartRun();
        Assert.Equal(Level.FirstLevel, GameState.CurrentLevel);
        Assert.Equal(1, game.Save.openedAlchemyRecipes.Single().craftCount);

        game.PlayTo(60).PointAt(new Vector2(300, 200)).HoldPointer();
        game.Until(() => game.IsOpen(ResurrectionWindow.Name), seconds: 60).ReleasePointer().Settle();
        // Health and protection are noted inside the event, since both may change before the test
        // looks; subscribing before the revival makes blows[0] the first blow after it.
        List<(int Health, bool Protected)> blows = [];
        Dragon_Master.Instance!.EventPlayerAttacked += () =>
            blows.Add((game.Health, game.Knight.HasBonus(BuffTypes.DamageProtection)));
        game.Click(Locale.Text("Buttons/RessurectForAds")).CompleteAd().UntilResumed();
        game.Until(() => blows.Count > 0, seconds: 10);
        Assert.Equal((100, true), blows[0]);
        Assert.False(game.Knight.AlmostDead);
    }
}
