/*
 * Builds the fortune wheel as a modal with a spin button and no close button. The slots are
 * children of the disc and turn with it, while the rim, lamps, hub and pointer are its siblings
 * and stay still. WheelTicks, added to the wheel, watches the disc and moves the pointer and
 * lamps; the spin itself works through FortuneWheelWindowRefs, which gets the disc's image, the
 * button, the parent of the slots and the winning effect.
 */
namespace Corvayne.Content;

/// <summary>The fortune wheel between its dragon's wings. It has no way out but the spin.</summary>
public static class WheelWindow
{
    public const string Name = "Wheel";
    public const int Slots = 8;

    /// <summary>Degrees clockwise from the top to the middle of the first slot, as the disc is painted.</summary>
    public const float FirstSlotAngle =
        (GameManager_FortuneWheel.LeastOffset + GameManager_FortuneWheel.MostOffset) / 2;

    private const float SlotRadius = 158;
    private const float PictureSize = 86;
    private const float PointerHeight = 250;

    public static SceneObject Build(Kit ui)
    {
        // The refs receive this parent and not the single slots, so a slot is known by its place
        // among the children, which is its index round the wheel.
        var slots = ui.Box("Slots", Enumerable.Range(0, Slots).Select(index => Slot(ui, index)));
        var disc = ui.Painting("wheel/disc").Holding(slots);
        // Later children lie over earlier ones, so the rim, lamps and hub cover the disc's edge
        // and middle, and the pointer lies over them. The right wing is the left one mirrored, and
        // the odd lamps are the same picture turned by 15 degrees. The winning effect sits at the
        // slot radius straight up, over the slot at the top.
        var wheel = ui.Box(
            "Fortune",
            ui.Rays(Palette.Gold.WithAlpha(0.3f), 900),
            ui.Painting("wheel/wing").At(-358, 30),
            ui.Painting("wheel/wing").At(358, 30).Scaled(-1, 1),
            ui.Painting("wheel/stand").At(0, -255),
            disc,
            ui.Painting("wheel/rim"),
            ui.Painting("wheel/lamps").Giving(out Image evenLamps),
            ui.Painting("wheel/lamps").Turned(15).Giving(out Image oddLamps),
            ui.Painting("wheel/hub"),
            ui.Painting("wheel/pointer").At(0, PointerHeight).As(out var pointer),
            ui.Effect("rewards/jackpot", out var jackpot).At(0, SlotRadius)
        );
        wheel.Add(
            new WheelTicks
            {
                Disc = disc,
                Pointer = pointer,
                Lamps = (evenLamps, oddLamps),
                Tick = Assets.Get<SoundClip>("WheelTick"),
            }
        );
        // The wheel is shrunk through a box of no size round it, so its parts can be placed in the
        // units of the painted pictures while the title and button keep their full size.
        var window = ui.Modal(
            Name,
            ui.Stack(
                Screen.Width,
                Screen.Height,
                // The title keeps below the tavern's top bar, whose buttons reach into the middle of the screen.
                ui.Stack(0, 0, wheel).At(0, -44).Scaled(0.86f),
                ui.Ribbon(out _, "Rewards/WheelTitle").At(0, 266),
                ui.Button(out var spin, Tone.Primary, "Rewards/Spin").Named("Spin").Sized(270, 76).At(0, -308)
            )
        );
        spin.Caption.FontSize = 32;
        return window.With(
            new FortuneWheelWindowRefs
            {
                fortuneWheelWindow = window.Get<UiElement>(),
                wheelImage = disc.Get<Image>(),
                spinButton = spin.Button,
                slotsParent = slots,
                winEffect = jackpot,
            }
        );
    }

    private static SceneObject Slot(Kit ui, int index)
    {
        var angle = FirstSlotAngle + index * GameManager_FortuneWheel.anglePerItem;
        // The angle runs clockwise from the top, so the sine gives the way across and the cosine
        // the way up, the reverse of the usual pairing. At 0 degrees the slot is at (0, 158), at
        // 90 it is at (158, 0).
        var (across, up) = float.SinCos(float.DegreesToRadians(angle));
        var item = ui.ItemPicture(out var layers, PictureSize)
            .With(
                new Item_Master(),
                new Item_Data(),
                new Item_AppearanceUI
                {
                    bottleBack = layers.Back,
                    bottlePotion = layers.Middle,
                    bottleTop = layers.Top,
                }
            );
        // Turned against the angle's sign, so that the slot's top points outward and it stands
        // upright when the disc brings it to the pointer. The slot can show either a plain icon,
        // which starts without a sprite, or the layered item that lies over it.
        return ui.Icon(sprite: null, PictureSize)
            .Holding(item, ui.Value(out _).Pinned(Anchor.Bottom, y: -26))
            .At(across * SlotRadius, up * SlotRadius)
            .Turned(-angle);
    }
}
