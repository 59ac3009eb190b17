namespace Corvayne.Content;

/// <summary>The cellar's hints: slates that hang from the vault, each with a drawing, a heading and a line or two.</summary>
public static class ChalkHints
{
    /// <summary>A hint is whole from half as far before its spot: for all the time that it takes to cross the view.</summary>
    private const float FadeDistance = 30;

    /// <summary>A slate hangs over the jumping knight, a little before what it is about.</summary>
    private static readonly Vector2 SlatePlace = new(-3, 8.4f);
    private static readonly Color Chalk = Color.Hex(0xF4ECD8);

    public static PlaceableKind[] Table =>
        [
            PlaceableKind.Of<HintOptions>("hint", Hint),
            PlaceableKind.Of<CryOptions>("cry", (options, _) => Cry(options.Name)),
            PlaceableKind.Of("halt", _ => Halt()),
        ];

    /// <summary>The first hint. It belongs to the scene, because the first block is also laid left of the start.</summary>
    public static SceneObject SleepingDragon()
    {
        var whisper = Whisper().At(17, 8.2f);
        var hint = Fading("Sleeper", fadeDistance: 14)
            .At(4, 0)
            .Holding(Arrow(new TutorialArrowLookAt { trackDragon = true }).At(-3, 5.2f));
        hint.Get<Tutorial>().tutorialObjects = [whisper];
        return new SceneObject("Sleeping dragon").Holding(hint, whisper);
    }

    private static SceneObject Hint(HintOptions options, Site site)
    {
        var slate = Drawing("slate", order: 0)
            .At(options.Slate ?? SlatePlace)
            .Holding(
                Drawing(options.Picture, order: 1).At(-4.45f, 0),
                Writing($"Hint{options.Name}Title", size: 9.5f, Palette.Gold, new(8.4f, 1.2f)).At(1.9f, 1.25f),
                Writing($"Hint{options.Name}", size: 6.2f, Chalk, new(8.4f, 2.4f)).At(1.9f, -0.65f)
            );
        var hint = Fading(options.Name, FadeDistance).Holding(slate);
        if (options.PointsAt is { } id)
        {
            var arrow = new TutorialArrowLookAt();
            hint.Holding(Arrow(arrow).At(-2.6f, 4));
            site.Link(id, thing => PointAt(arrow, thing, hint.Get<Tutorial>()));
        }
        return hint;
    }

    /// <summary>A hint about a chest or a stone says nothing more once that has been used up.</summary>
    private static void PointAt(TutorialArrowLookAt arrow, SceneObject thing, Tutorial hint)
    {
        arrow.trackingObject = thing;
        if (thing.Find<Interactable_Master>() is not { } used)
            return;
        used.EventDisableInteract += UsedUp;

        void UsedUp()
        {
            used.EventDisableInteract -= UsedUp;
            hint.Dismiss();
        }
    }

    /// <summary>Trembling words that leap up as the knight passes the spot, beside an arrow to the dragon.</summary>
    private static SceneObject Cry(string name)
    {
        var words = Writing($"Hint{name}", size: 16, Palette.Gold, new(20, 4))
            .At(26, 8.6f)
            .With(new TextVertexAnimator { CurveScale = 0.3f }, out var tremble)
            .With(new WhenShown(tremble.StartTextAnimation));
        var cry = Fading(name, fadeDistance: 70)
            .Holding(words, Arrow(new TutorialArrowLookAt { trackDragon = true }).At(16, 5.5f));
        cry.Get<Tutorial>().showAfterTutorialPosition = true;
        return cry;
    }

    /// <summary>Words that write themselves and then curl away like smoke.</summary>
    private static SceneObject Whisper()
    {
        var (pen, smoke) = (new TextRevealer { showOnStart = true, nextParagraphDelay = 0 }, new TutorialTextEffects());
        pen.allRevealed += () =>
            pen.After(1.2f, () => smoke.DOWrapText(2, 1.2f, Ease.InQuad, () => pen.Owner.SetActive(false)));
        return Writing("HintSleeper", size: 11, Chalk, new(24, 3)).With(pen, smoke);
    }

    /// <summary>Holds the knight where he is, so that he cannot run past the gate.</summary>
    private static SceneObject Halt() =>
        new SceneObject("Halt")
            .OnLayer(Layers.Ground)
            .With(
                new BoxCollider
                {
                    Size = new Vector2(1, BlockPlan.JointHeight),
                    Offset = new(0, BlockPlan.JointHeight / 2),
                }
            );

    private static SceneObject Fading(string name, float fadeDistance) =>
        new SceneObject($"Hint {name}").With(
            new Tutorial { tutorialName = $"Hint{name}", fadeDistance = fadeDistance }
        );

    private static SceneObject Arrow(TutorialArrowLookAt aim) => Drawing("arrow", order: 1).With(aim);

    private static SceneObject Drawing(string name, int order) =>
        new SceneObject(name).With(
            new SpriteRenderer
            {
                Sprite = Assets.Get<Sprite>($"chalk/{name}"),
                Material = Material.Unlit,
                SortingOrder = order,
            }
        );

    private static SceneObject Writing(string term, float size, Color color, Vector2 room)
    {
        var label = (TextStyle.Value with { Size = size, Color = color, Wraps = true }).NewLabel($"Tutorial/{term}");
        (label.PointSize, label.MinFontSize, label.SortingOrder) = (Label.WorldPointSize, size * 0.7f, 2);
        return new SceneObject(term).With(new UiRect { Size = room }, label);
    }

    /// <summary>Placed where the hint starts to fade. It is saved as "Hint" and its name, and its terms are named alike.</summary>
    /// <param name="Picture">A drawing in content/art/chalk.</param>
    /// <param name="PointsAt">The id of a thing that an arrow points at.</param>
    /// <param name="Slate">Where the slate hangs, from the spot.</param>
    private sealed record HintOptions(string Name, string Picture, string? PointsAt = null, Vector2? Slate = null);

    private sealed record CryOptions(string Name);
}
