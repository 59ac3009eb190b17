/*
 * Shows, places and hides the one bubble published by TutorialGUIRefs, on the tutorial master's
 * events. ShowText scrolls the target's list first, because the bubble is placed from the target's
 * position, then lays the bubble out at full size, and only then shrinks it to nothing and lets it
 * grow. HideText fades it and switches it off at the end. The tweens run in real time, so they
 * play on while game time stands still.
 */
using static Corvayne.Tutorial_ConfigGUI;
using static Corvayne.TutorialGUIRefs;

namespace Corvayne;

/// <summary>Puts the speech bubble beside a step's target, with its tail towards it.</summary>
public sealed class Tutorial_TextGUI : TutorialComponent
{
    /// <summary>Pixels that a bubble keeps from the screen's edges, wherever its step puts it.</summary>
    private const float ScreenMargin = 12;

    protected override void OnEnable()
    {
        tutorialMaster.EventShowGUITutorial += ShowText;
        tutorialMaster.EventHideGUITutorial += HideText;
        tutorialMaster.EventHideTutorial += HideText;
    }

    protected override void OnDisable()
    {
        tutorialMaster.EventShowGUITutorial -= ShowText;
        tutorialMaster.EventHideGUITutorial -= HideText;
        tutorialMaster.EventHideTutorial -= HideText;
    }

    private static void CenterScrollRect(SceneObject target)
    {
        // Pending layout is settled first, so that the scrolling works on the list as it now
        // stands.
        LayoutQueue.Flush();
        if (target.FindInParents<ScrollView>() is not { } list)
            return;
        var last = list.Content.Owner.Children.Length - 1;
        // The target's place among its siblings becomes the share scrolled: the third of five
        // children gives 2 / 4 = 0.5. This expects the target to be a direct child of the content.
        // A lone child gives 0 instead of a division by zero.
        list.ScrollX = last > 0 ? (float)target.SiblingIndex / last : 0;
    }

    private static void LayOut(StepConfig step, SceneObject target)
    {
        var isBeside = step.textPosition is TextPosition.Left or TextPosition.Right;
        tutorialTextBackground.SetActive(!isBeside);
        tutorialTextVerticalBackground.SetActive(isBeside);
        var bubble = isBeside ? tutorialTextVerticalBackground : tutorialTextBackground;
        switch (step.textPosition)
        {
            case TextPosition.Top:
                StretchAlong(Anchor.Top);
                break;
            case TextPosition.Bottom:
                StretchAlong(Anchor.Bottom);
                break;
            case TextPosition.AboveTutorialObject:
                Attach(Anchor.Bottom, flip: new(1, 1), new Insets(40, 20, 50, 50));
                break;
            case TextPosition.UnderTutorialObject:
                // The bubble is turned upside down so that its tail points up at the target, and
                // the second and fourth margins swap places with it.
                Attach(Anchor.Bottom, flip: new(1, -1), new Insets(40, 50, 50, 20));
                break;
            case TextPosition.Left:
                Attach(Anchor.Right, flip: new(1, 1), new Insets(20, 20, 50, 20));
                break;
            case TextPosition.Right:
                // The tail is painted on the right, so mirroring in X brings it to the left, where
                // the target is.
                Attach(Anchor.Left, flip: new(-1, 1), new Insets(40, 20, 20, 20));
                break;
        }

        // Both anchors sit at one point, so the size is the bubble's own and doesn't stretch with
        // its parent. Keeping it on screen comes last, since it measures the box that the pivot,
        // size and position produce.
        void Attach(Vector2 pivot, Vector2 flip, Insets margins)
        {
            var panel = tutorialTextPanel;
            (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Anchor.Center, Anchor.Center, pivot);
            panel.Size = step.textPanelSize;
            panel.Owner.Position = target.ToWorld(step.textOffset);
            bubble.LocalScale = flip;
            tutorialText.Margins = margins;
            KeepOnScreen(panel);
        }
    }

    /// <summary>Moves the bubble, as it stands once grown to full size, wholly onto the screen.</summary>
    private static void KeepOnScreen(UiRect panel)
    {
        // The panel may still be at zero or partly grown from an earlier showing, and its bounds
        // would then be too small.
        panel.Owner.LocalScale = Vector2.One;
        var margin = new Vector2(ScreenMargin * Canvas.UnitsPerPixel);
        var screen = new Rect(Canvas.ToWorld(Vector2.Zero) + margin, Canvas.ToWorld(Screen.Size) - margin);
        var box = panel.WorldBounds;
        // On each axis a box that fits crosses one edge at most, so only one term counts: 30 units
        // past the right edge gives 0 + -30, and a box inside the screen doesn't move.
        panel.Owner.Position +=
            Vector2.Max(screen.Min - box.Min, Vector2.Zero) + Vector2.Min(screen.Max - box.Max, Vector2.Zero);
    }

    private static void StretchAlong(Vector2 edge)
    {
        // The offset is read before the anchors and pivot change and written back after, so the
        // panel keeps its set distance from the new edge.
        var (panel, offset) = (tutorialTextPanel, tutorialTextPanel.Offset);
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
        panel.Offset = offset;
    }

    private void ShowText()
    {
        var (panel, seconds) = (tutorialTextPanel.Owner, tutorialConfig.effectDuration);
        CenterScrollRect(tutorialConfig.CurrentTarget);
        // An unfinished fade-out would otherwise switch the panel off in the middle of this step.
        tutorialTextCanvasGroup.KillTweens();
        panel.KillTweens();
        LayOut(tutorialConfig.CurrentStepConfig, tutorialConfig.CurrentTarget);
        tutorialText.Color = tutorialConfig.textColor;
        tutorialText.Term = tutorialConfig.CurrentStepTerm;

        tutorialTextCanvasGroup.Alpha = 0;
        panel.SetActive(true);
        // Only after LayOut, which sets the scale to one to measure the bubble.
        panel.LocalScale = Vector2.Zero;
        panel.ScaleTo(1, seconds).Eased(Ease.OutBack).InRealTime();
        tutorialTextCanvasGroup.FadeTo(1, seconds).InRealTime();
    }

    private void HideText()
    {
        // Held in a local, so that the end of the fade switches off this same group even if
        // another scene has published its own by then.
        var group = tutorialTextCanvasGroup;
        group.KillTweens();
        group.FadeTo(0, tutorialConfig.effectDuration).InRealTime().OnComplete(() => group.Owner.SetActive(false));
    }
}
