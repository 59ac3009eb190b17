/*
 * Checks pixel arithmetic against hand-worked values, then takes one baked sprite through Picture
 * and back to see that its size and pixels survive.
 */
namespace Corvayne.Engine.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Tinting_and_blending_keep_straight_alpha()
    {
        // Products are cut, not rounded: 1 * 254 / 255 gives 0. The tint's alpha of 0 leaves alpha
        // 7 alone.
        Assert.Equal(new Pixel(100, 0, 50, 7), new Pixel(200, 1, 50, 7).Tinted(new Pixel(128, 254, 255, 0)));
        // Alpha is 128 + 128 * 127 / 255, about 192, and red is 255 * 128 / 191.75, about 170.
        Assert.Equal(new Pixel(170, 0, 85, 192), new Pixel(255, 0, 0, 128).Over(new Pixel(0, 0, 255, 128)));
        Assert.Equal(default, new Pixel(9, 9, 9, 0).Over(new Pixel(9, 9, 9, 0)));
        // Both hold six pixels, so comparing pixel counts would not catch this.
        Assert.Throws<ArgumentException>(() => new Picture(2, 3).Over(new Picture(3, 2)));
    }

    [Fact]
    public void A_baked_sprite_is_cut_out_whole_and_survives_becoming_a_sprite_again()
    {
        using var game = Scenario.Empty();
        var chip = Picture.Of(Assets.Get<Sprite>("particles/chip"));
        var again = Picture.Of(chip.ToSprite());

        Assert.Equal((36, 36), (again.Width, again.Height));
        Assert.Equal(
            (default, new Pixel(255, 255, 255), new Pixel(0xA3, 0xA1, 0xAD)),
            (again[0, 0], again[17, 11], again[14, 23])
        );
    }
}
