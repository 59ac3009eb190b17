/*
 * Keeps a pressed state and redraws each part of the button to match it. On waking, every part
 * records its normal look, which Show later restores on release. Clicks arrive through the button
 * beside it, or from a caller of OnClick or PerformClick if autoAddListener is off. Only a click
 * shows or hides hiddenGameObject; setting the state from code changes the parts alone.
 */
namespace Corvayne;

/// <summary>Makes the button beside it stay pressed, with parts that look different while it is.</summary>
public sealed class ToggleButton : Component
{
    public required ToggleElement[] toggleElements;
    public bool autoAddListener = true;

    /// <summary>Whether a click may also release it.</summary>
    public bool canToogleByClick = true;

    /// <summary>Shown while the button is pressed.</summary>
    public UiElement? hiddenGameObject;

    /// <summary>The seconds that a part takes to turn.</summary>
    public float rotationSpeed = 0.2f;

    private bool isPressed;

    public bool IsPressed
    {
        get => isPressed;
        set => ChangeButtonState(value);
    }

    /// <summary>
    /// Takes the first part that has a text, which may be one that Capture found on waking; null if
    /// there is none.
    /// </summary>
    public Label? GetButtonText() =>
        toggleElements.Select(part => part.textObject).FirstOrDefault(text => text is not null);

    public Label? GetButtonLocalize() => Owner.FindInChildren<Label>();

    public void ChangeButtonState(bool pressed)
    {
        isPressed = pressed;
        foreach (var part in toggleElements)
            part.Show(pressed, rotationSpeed);
    }

    public void OnClick(bool instantAction)
    {
        // With canToogleByClick off, a pressed button ignores clicks and is released only through
        // IsPressed or ChangeButtonState.
        if (isPressed && !canToogleByClick)
            return;
        ChangeButtonState(!isPressed);
        if (isPressed)
            hiddenGameObject?.Show(instantAction);
        else
            hiddenGameObject?.Hide(instantAction);
    }

    public void PerformClick(bool instantAction) => OnClick(instantAction);

    /// <summary>
    /// Must precede the first Show, which would otherwise restore unset values such as a zero
    /// scale.
    /// </summary>
    protected override void OnWake() => Array.ForEach(toggleElements, part => part.Capture());

    protected override void OnFirstFrame()
    {
        if (autoAddListener)
            Owner.Get<Button>().Clicked.Add(() => OnClick(instantAction: false));
    }

    /// <summary>One part of the button, and how it looks while pressed.</summary>
    public sealed class ToggleElement
    {
        public required SceneObject element;
        public Sprite? pressedImage;

        /// <summary>0 leaves the scale alone.</summary>
        public float pressedScale;

        /// <summary>Whether the image takes <see cref="pressedColor"/>. A text always does.</summary>
        public bool changeColor;
        public Color pressedColor = Color.White;
        public Label? textObject;
        public string? normalTextTerm;
        public string? pressedTextTerm;

        /// <summary>Degrees clockwise; 0 leaves the angle alone.</summary>
        public float rotationAngle;

        /// <summary>
        /// The look at rest, as read once by Capture.
        /// </summary>
        private Image? image;
        private Sprite? originImage;
        private Color originColor;
        private Color originTextColor;
        private Vector2 originScale;
        private float originRotation;

        internal void Capture()
        {
            image = element.Find<Image>();
            // A text assigned beforehand takes precedence over one on the element itself.
            textObject ??= element.Find<Label>();
            (originScale, originRotation) = (element.LocalScale, element.LocalRotation);
            (originImage, originColor) = (image?.Sprite, image?.Color ?? default);
            originTextColor = textObject?.Color ?? default;
            ShowTerm(normalTextTerm);
        }

        internal void Show(bool pressed, float turnSeconds)
        {
            // One number serves both axes: 0.9 gives (0.9, 0.9), whatever the proportions at rest,
            // and a release brings those back.
            if (pressedScale > 0)
                element.LocalScale = pressed ? new Vector2(pressedScale) : originScale;
            // Without a pressed image the picture stays as it is.
            if ((pressed ? pressedImage : originImage) is { } sprite)
                image?.Sprite = sprite;
            if (changeColor)
                image?.Color = pressed ? pressedColor : originColor;
            textObject?.Color = pressed ? pressedColor : originTextColor;
            ShowTerm(pressed ? pressedTextTerm : normalTextTerm);
            // The pressed angle is absolute, not added to the one at rest: 15 turns the part to
            // -15, and a release turns it back to the recorded angle. Negative values do nothing,
            // like 0.
            if (rotationAngle > 0)
                element.RotateTo(pressed ? -rotationAngle : originRotation, turnSeconds).InRealTime();
        }

        private void ShowTerm(string? term)
        {
            // A missing term keeps the present caption, so a part with only one term set does not
            // go blank.
            if (!string.IsNullOrEmpty(term))
                textObject?.Term = term;
        }
    }
}
