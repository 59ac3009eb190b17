/*
 * Puts together the tavern scene: furniture, lights and event decorations in a Room, a camera that
 * looks at it, and a canvas sheet on top that takes the input. Install furnishes first, because
 * the clickable props that Furnish returns are joined to the menu's buttons by TavernPanorama. The
 * panorama's rectangle then goes to the camera's holder, which ties the view to the drag.
 * Positions are pixels of the painting, with y growing downwards, and are written out by hand, so
 * things that belong together have to be moved together.
 */
namespace Corvayne.Content;

/// <summary>The tavern as a place: a lit room in the world, and over it a sheet that takes the drags and clicks.</summary>
public static class TavernRoom
{
    /// <summary>Behind every layer of the scene's own canvas.</summary>
    private const int SheetOrder = 50;

    /// <summary>The camera's size at which a pixel of the painting is a pixel of the screen.</summary>
    private const float ViewSize = Screen.Height / 2f * Room.UnitsPerPixel;

    /// <summary>How far the camera drifts to either side, in world units, and how fast: 20 pixels, in 10 s.</summary>
    private const float Drift = 1;

    private const float DriftSpeed = 0.1f;

    /// <summary>
    /// Red, green and blue, a byte each. Firelight has less green and blue than Candlelight, which
    /// makes it the deeper orange.
    /// </summary>
    private const uint Firelight = 0xFFA858;
    private const uint Candlelight = 0xFFD090;

    /// <summary>After <see cref="TavernMenu"/>, whose buttons the props stand for.</summary>
    public static void Install(Stage stage)
    {
        var room = new Room();
        var props = Furnish(room);
        Illuminate(room);
        TavernDecorations.Hang(room);

        var panorama = TavernPanorama.Build(stage.Ui, props, stage.Get<ButtonsPanelRefs>());
        // Set before the scene is put together, because the same camera object is placed on the
        // lens and handed to SheetOverRoom. Both also take ViewSize, so that the sheet's size at
        // rest agrees with the camera's.
        stage.MainCamera = new Camera { OrthographicSize = ViewSize, Ambient = Color.Hex(0xAE9EAA) };
        // The camera sits in two nested objects: the outer one has the component that knows the
        // panorama, the inner one the slow drift. Their movements add up, and neither has to write
        // the other's position.
        stage.Add(
            new SceneObject("Tavern")
                .With(
                    new TavernAnimations
                    {
                        animationInterval = 1.8f,
                        intervalSpread = 0.7f,
                        glowInterval = 2.5f,
                        glowFadeDuration = 0.9f,
                    },
                    new TavernLight
                    {
                        lightIntensitySpread = 0.05f,
                        durationMin = 0.1f,
                        durationMax = 0.5f,
                    }
                )
                .Holding(
                    room.Root,
                    new SceneObject("Camera")
                        .At(0, 0, -10)
                        .With(new PanoramaCamera { Panorama = panorama.Get<UiRect>() })
                        .Holding(
                            new SceneObject("Lens").With(
                                stage.MainCamera,
                                new StartMenuCamera { maxMoveDistance = Drift, speed = DriftSpeed }
                            )
                        ),
                    Canvas
                        .Create("Sheet", SheetOrder)
                        .Holding(
                            stage.Ui.Vignette(Color.Hex(0x14060E).WithAlpha(0.55f)),
                            new SceneObject("Over the room")
                                .With(
                                    UiRect.Filling(),
                                    new SheetOverRoom { Lens = stage.MainCamera, RestSize = ViewSize }
                                )
                                .Holding(panorama)
                        )
                )
        );
    }

    /// <summary>
    /// Goes from back to front, starting with the walls. No call passes a depth, so put a new piece
    /// where it belongs in the order.
    /// </summary>
    private static TavernProps Furnish(Room room)
    {
        room.Picture("tavern/room/walls", 960, 360);
        FurnishEnds(room);
        // The winter snow in TavernDecorations is placed at this same point, as it is for the
        // window in FurnishEnds, so a window and its snow have to move together.
        room.Picture("tavern/room/window", 414, 384, Material.Lit with { Lighting = 0.3f });
        room.Picture("tavern/room/herbs", 414, 96);
        var keeper = Bar(room);
        var board = room.Prop("board", 1244, 322);
        var stairs = room.Prop("stairs", 1476, 546);
        Hearth(room);
        room.Prop("chandelier", 1240, 66);
        var chest = Chest(room);

        // The splash is 108 above the cauldron, at 592 - 108 = 484, which is where the steam rises
        // on the next line.
        var cauldron = room.Prop("cauldron", 412, 592, "tavern/splash", above: 108);
        room.Effect("tavern/steam", 412, 484);
        room.Prop("dwarf", 540, 606);
        room.Picture("tavern/room/rug", 960, 646);
        var bard = room.Prop("bard", 1160, 626, "tavern/notes", above: 130);
        room.Effect("tavern/tune", 1120, 520);
        room.Prop("cat", 1020, 644);
        Knight(room);
        room.Effect("tavern/motes", 960, 360);
        // All six have the same type, so the compiler would not notice two that are swapped; the
        // order must be that of the record, not the order in which they are placed above.
        return new TavernProps(keeper, cauldron, board, chest, stairs, bard);
    }

    /// <summary>What is seen only by dragging.</summary>
    private static void FurnishEnds(Room room)
    {
        room.Picture("tavern/room/banner", 168, 150);
        room.Prop("patrons", 160, 616);
        room.Candle(166, 494);
        room.Picture("tavern/room/window", 1764, 370, Material.Lit with { Lighting = 0.3f });
        room.Picture("tavern/room/larder", 1690, 96);
        room.Picture("tavern/room/stores", 1772, 600);
    }

    /// <summary>
    /// The keeper is placed between the shelves and the counter so that he stands behind the bar.
    /// </summary>
    private static TavernButton Bar(Room room)
    {
        room.Picture("tavern/room/shelves", 644, 442);
        var keeper = room.Prop("keeper", 676, 442);
        room.Picture("tavern/room/counter", 644, 442);
        room.Candle(782, 414);
        return keeper;
    }

    /// <summary>Its clip lets the glitter out just as the lid lifts, at whatever speed it is played.</summary>
    private static TavernButton Chest(Room room)
    {
        var chest = room.Prop("chest", 1300, 580);
        // Does not play by itself, because the component added below starts it from the chest's
        // clip.
        var glitter = room.Effect("tavern/glitter", 1300, 516, playOnEnable: false).Get<ParticleEmitter>();
        chest.Owner.Add(new PlayParticleFromAnimation { particleSystem = glitter });
        return chest;
    }

    private static void Hearth(Room room)
    {
        room.Picture("tavern/room/hearth", 976, 556);
        room.Effect("tavern/hearth", 976, 530)
            .With(
                new SoundSource
                {
                    Clip = Assets.Get<SoundClip>("HearthLoop"),
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0.5f,
                },
                new SoundVolumeControl()
            );
        // Placed after the fire, at the hearth's own point, and unlit so that the room's lights do
        // not change its colour.
        room.Picture("tavern/room/logs", 976, 556, Material.Unlit);
        room.Picture("tavern/room/mantel", 976, 304);
        room.Candle(824, 267);
        room.Candle(848, 281);
        room.Candle(1126, 273);
    }

    /// <summary>
    /// Makes a figure for every skin of the rig, all at one spot and all switched off; Wardrobe
    /// then turns on the one whose index is the saved skin, so 2 shows the third. The rig's order
    /// must therefore match the saves. Wardrobe sits on an object of its own, which stays active
    /// while the figures are switched.
    /// </summary>
    private static void Knight(Room room) =>
        room.Put(new SceneObject("Wardrobe"), 0, 0)
            .With(
                new Wardrobe
                {
                    Figures =
                    [
                        .. Assets
                            .Get<Rig>("knight")
                            .Skins.Select(skin => Toasting(room.Figure("knight", 850, 650, skin, closeUp: true))),
                    ],
                }
            );

    /// <summary>Here he has put down his torch for a tankard.</summary>
    private static SceneObject Toasting(SceneObject knight)
    {
        var figure = knight.Get<Animator>();
        // Scaled to nothing instead of removed, so the rig keeps all its pieces.
        figure.Piece("torch").LocalScale = Vector2.Zero;
        var tankard = new SpriteRenderer { Sprite = Assets.Get<Sprite>("tavern/keeper/mug"), SortingOrder = 5 };
        figure.Piece("fist_far").Holding(new SceneObject("Tankard").Turned(-80).Scaled(1.25f).With(tankard));
        return knight.Scaled(0.76f).SwitchedOff();
    }

    /// <summary>
    /// The lights are not tied to what seems to cast them: in order the hearth, the bar, the
    /// chandelier, the left candle, the right window, the cauldron and the stairs. Whoever moves
    /// one of those has to move its light here.
    /// </summary>
    private static void Illuminate(Room room)
    {
        room.Light(976, 490, Firelight, intensity: 0.5f, radius: 520);
        room.Light(670, 330, Candlelight, intensity: 0.27f, radius: 300);
        room.Light(1250, 230, Candlelight, intensity: 0.4f, radius: 320);
        room.Light(166, 490, Candlelight, intensity: 0.48f, radius: 280);
        room.Light(1770, 440, 0xA8C8FF, intensity: 0.3f, radius: 300);
        room.Light(412, 470, 0x9CFF80, intensity: 0.34f, radius: 210);
        room.Light(1476, 470, 0x60F0E0, intensity: 0.38f, radius: 260);
    }
}
