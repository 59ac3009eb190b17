/*
 * Makes one template for each skin of the knight rig, which KnightTemplate hands to Player_Skin.
 * Build poses the rig in that skin, hangs the stun stars and the torch on it, and gives PlayerSkin
 * the same animator and emitters that sit in the figure.
 */
namespace Corvayne.Content;

/// <summary>The knight's looks, in the order of the rig's skins, which is the order that saves and the shop count in.</summary>
public static class KnightSkins
{
    public const int SortingOrder = 10;

    private static Rig Rig => Assets.Get<Rig>("knight");

    public static Template[] Templates() => [.. Rig.Skins.Select(skin => new Template(skin, () => Build(skin)))];

    private static SceneObject Build(string skin)
    {
        // The figure goes down by FeetDepth, from the knight's position to his soles.
        var figure = Rig.Build(skin, SortingLayer.Characters, SortingOrder).At(0, -KnightTemplate.FeetDepth);
        var animator = figure.Get<Animator>();
        var flame = KnightEffects.Emitter("knight/torch");
        var stars = KnightEffects.Emitter("knight/stun", playOnEnable: false);
        animator.Piece("head_anchor").Holding(new SceneObject("Stars").At(0, 0.55f).Scaled(1.35f).With(stars));

        var light = new PointLight
        {
            Color = Color.Hex(0xFFB866),
            Intensity = 0.5f,
            Radius = 12,
        };
        // Flame, light and Firelight share one object because Firelight looks for the light on its
        // owner. It takes the 0.5 set above as its steady strength when it wakes.
        return figure
            .Holding(new SceneObject("Torch").With(flame, light, new Firelight()))
            .With(
                new PlayerSkin
                {
                    animator = animator,
                    torchParticleSystem = flame,
                    stunParticleSystem = stars,
                    torchAnchor = animator.Piece("torch_anchor"),
                },
                new AnimationEvents(),
                new PlayerDust { leftFoot = animator.Piece("left_foot"), rightFoot = animator.Piece("right_foot") }
            );
    }
}
