/*
 * Makes small scene objects around a particle emitter or a battle text, each call giving fresh
 * ones, so the methods can serve as template factories. Emitter sets the common look, and
 * BehindHim replaces its sorting for effects that belong under the knight's figure. KnightSkins
 * and KnightTemplate take bare emitters from here and put them on objects of their own.
 */
namespace Corvayne.Content;

/// <summary>What appears around the knight: dust, battle texts, and the effects of potions and resurrection.</summary>
public static class KnightEffects
{
    public static ParticleEmitter Emitter(string effect, bool playOnEnable = true) =>
        new(effect)
        {
            PlayOnEnable = playOnEnable,
            SortingLayer = SortingLayer.Effects,
            SortingOrder = 50,
        };

    public static SceneObject Dust() => BehindHim(Emitter("knight/dust", playOnEnable: false));

    public static SceneObject StinkyCloud() => BehindHim(Emitter("knight/stink"));

    public static SceneObject SpeedTrail() => BehindHim(Emitter("knight/speed_trail"));

    // It begins while the game is still paused behind the offer, and the run with it.
    public static SceneObject ResurrectionGlow()
    {
        var glow = Emitter("knight/resurrection");
        // Runs on real time, since with the game's clock stopped the glow would otherwise stand
        // still.
        glow.RealTime = true;
        return new SceneObject("Glow").With(glow);
    }

    public static SceneObject BattleText()
    {
        var label = new Label
        {
            Font = Font.Bold,
            PointSize = Label.WorldPointSize,
            Wrap = false,
            SortingLayer = SortingLayer.Interface,
        };
        var icon = new SpriteRenderer { Material = Material.Unlit, SortingLayer = SortingLayer.Interface };
        return new SceneObject("BattleText")
            .With(new BattleTextRefs { BattleText = label, Icon = icon })
            .Holding(
                new SceneObject("Text").With(label, new ContrastingOutline()),
                new SceneObject("Icon").At(0, 0.2f).Scaled(1.2f).With(icon)
            );
    }

    /// <summary>
    /// Replaces the layer and order that Emitter set: at 9 the effect lies just under the figure's
    /// 10 and over the shadow's 8.
    /// </summary>
    private static SceneObject BehindHim(ParticleEmitter emitter)
    {
        (emitter.SortingLayer, emitter.SortingOrder) = (SortingLayer.Characters, KnightSkins.SortingOrder - 1);
        return new SceneObject("Effect").With(emitter);
    }
}
