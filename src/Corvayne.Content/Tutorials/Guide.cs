using static Corvayne.Tutorial_ConfigGUI;

namespace Corvayne.Content;

/// <summary>The bubble and the hand of a scene's step tutorials, and the tutorials' own objects.</summary>
public static class Guide
{
    private const float FadeSeconds = 0.3f;

    /// <summary>How far a bubble's tail sticks out of its body.</summary>
    private const float TailLength = 26;

    public static void Install(Stage stage)
    {
        var ui = stage.Ui;
        var panel = ui.Stack(
                400,
                140,
                Bubble(ui, new Insets(12, 0, 22, TailLength), Tail(ui).Pinned(Anchor.Bottom, y: -20)).As(out var flat),
                Bubble(
                        ui,
                        new Insets(0, 0, TailLength, 0),
                        ui.Stack(0, 0, Tail(ui).At(0, -7)).Pinned(Anchor.Right).Turned(90)
                    )
                    .As(out var upright),
                ui.Text(out var text, TextStyle.Ink with { Size = 22 }).Filling()
            )
            .Named("Bubble")
            .With(new UiGroup { BlocksPointer = false });
        var hand = ui.Stack(0, 0, ui.Glow(Palette.Gold, 130).Named("glow"), ui.Hand().Named("glove"))
            .Named("Hand")
            .With(new UiGroup { BlocksPointer = false })
            .With(new Animator(Assets.Get<Rig>("pointing_hand")), out var animator);

        stage.Canvas.Tutorial.Holding(
            ui.Box("Guide", panel, hand)
                .With(
                    new TutorialGUIRefs
                    {
                        _tutorialGestureImages = animator,
                        _tutorialTextPanel = panel.Get<UiRect>(),
                        _tutorialText = text,
                        _tutorialTextBackground = flat,
                        _tutorialTextVerticalBackground = upright,
                    }
                )
        );
    }

    /// <summary>Adds a step tutorial whose terms are named like it. Its owner starts it.</summary>
    public static SceneObject Lesson(Stage stage, string name, params StepConfig[] steps)
    {
        var lesson = new SceneObject(name).With(
            new Tutorial_Master(),
            new Tutorial_Name { tutorialName = name },
            new Tutorial_ConfigGUI
            {
                stepConfigs = steps,
                textTerm = name,
                textColor = Palette.Ink,
                effectDuration = FadeSeconds,
            },
            new Tutorial_Steps(),
            new Tutorial_Input(),
            new Tutorial_Analytics(),
            new Tutorial_TextGUI(),
            new Tutorial_GesturesGUI(),
            new Tutorial_DisableAllGUI(),
            new HandPose()
        );
        stage.Canvas.Tutorial.Holding(lesson);
        return lesson;
    }

    /// <summary>A step whose bubble stands on one side of a control.</summary>
    /// <param name="reach">From the control's middle to the tip of the bubble's tail.</param>
    /// <param name="middle">The control's middle, if its pivot is elsewhere.</param>
    public static StepConfig Step(
        SceneObject? target,
        TextPosition side,
        float reach,
        Advance advance = Advance.ByOwner,
        Vector2 middle = default,
        float width = 400
    )
    {
        var isBeside = side is TextPosition.Left or TextPosition.Right;
        var size = new Vector2(width, isBeside ? 132 : 164);
        var offset = side switch
        {
            TextPosition.Left => new Vector2(-reach, 0),
            TextPosition.Right => new Vector2(reach, 0),
            TextPosition.UnderTutorialObject => new Vector2(0, -reach - size.Y),
            _ => new Vector2(0, reach),
        };
        return new StepConfig
        {
            targetObject = target,
            textPosition = side,
            textPanelSize = size,
            textOffset = middle + offset,
            gestureOffset = middle + new Vector2(8, -6),
            addListener = advance == Advance.ByClick,
            hideByTouch = advance == Advance.ByAnyPress,
        };
    }

    // The rules mirror the whole box, so the tail must stay inside it.
    private static SceneObject Bubble(Kit ui, Insets room, SceneObject tail) =>
        ui.Box("Background", ui.Box("Body", tail).With(new Image { Sprite = Kit.Art("frames/bubble") }).Filling(room));

    private static SceneObject Tail(Kit ui) => ui.Picture(Kit.Art("frames/bubble_tail"), 44, 36);
}

/// <summary>What ends a step of a tutorial.</summary>
public enum Advance
{
    ByOwner,
    ByClick,
    ByAnyPress,
}
