using System.Globalization;

namespace Corvayne;

/// <summary>Rolls the credits up the screen, fades the last of them and closes their window.</summary>
public sealed class CreditsAnimation : Component, IDragHandler
{
    /// <summary>Pixels a second.</summary>
    private const float speed = 200;
    private const float EndPause = 2;
    private const float EndFade = 2;

    /// <summary>Enough to clear the screen, so that the thanks stand alone at the end.</summary>
    private const int LinesBeforeThanks = 24;

    public required Button finishButton;
    public required Label creditsText;

    /// <summary>Its text is a format: {0} is the version and {1} the year.</summary>
    public required Label versionText;

    /// <summary>At least thirteen; <see cref="BuildText"/> says which stands where.</summary>
    public required Author[] authors;
    public required string[] musicTracks;
    public required Author licenseText;

    private UiRect scrollRect = null!;
    private bool isScrolling;
    private float endPositionY;
    private Tween? fadeTweener;
    private Routine? finishCoroutine;

    private static Vector2 startPosition => new(0, -Screen.Height);

    public void OnMenuButtonClick()
    {
        finishCoroutine?.Stop();
        fadeTweener?.Kill();
        Rewind();
    }

    public void DragScroll(PointerEvent pointer)
    {
        if (isScrolling && scrollRect.Offset.Y <= endPositionY)
            scrollRect.Offset += pointer.Delta with { X = 0 };
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => DragScroll(pointer);

    protected override void OnWake() => scrollRect = Owner.Get<UiRect>();

    protected override void OnFirstFrame() =>
        versionText.Text = string.Format(CultureInfo.InvariantCulture, versionText.Text, App.Version, App.Now.Year);

    protected override void OnEnable()
    {
        // Built for each showing, as the language may have changed since the last.
        creditsText.Text = BuildText();
        Rewind();
        isScrolling = true;
    }

    protected override void OnFrame()
    {
        if (!isScrolling)
            return;
        endPositionY = scrollRect.Height;
        Owner.LocalPosition += new Vector2(0, speed * Time.Delta);
        if (Owner.LocalPosition.Y <= endPositionY)
            return;
        isScrolling = false;
        finishCoroutine = After(
            Wait.RealSeconds(EndPause),
            () => fadeTweener = creditsText.FadeTo(0, EndFade).OnComplete(Finish)
        );
    }

    private void Finish()
    {
        if (finishButton.IsRunning)
            finishButton.Click();
        Rewind();
    }

    private void Rewind() => (scrollRect.Offset, creditsText.Alpha) = (startPosition, 1);

    private string BuildText()
    {
        string[] sections =
        [
            Section("Credits/Main", 0),
            Section("Credits/Graphics", 1, 9, 2, 10),
            Section("Credits/Animation", 3),
            Section("Credits/Sound", 4, 5),
            Section("Credits/GameDesign", 5),
            $"{Section("Credits/Music", 12)} <br> {string.Join("<br>", musicTracks)}<br> <br><br> {licenseText.Name}",
        ];
        var gap = string.Concat(Enumerable.Repeat("<br>", LinesBeforeThanks));
        return $"{string.Join(" <br><br><br><br>", sections)} {gap}{Section("Credits/SpecialThanks", 6, 7, 8, 11)}";
    }

    private string Section(string title, params int[] names) =>
        $"{Locale.Text(title)} <br><br> {string.Join(" <br> ", names.Select(index => authors[index].Name))}";

    /// <summary>A line of the credits in both languages.</summary>
    public sealed class Author
    {
        public required string nameEng;
        public required string nameRus;

        internal string Name => Locale.Current.Code == "ru" ? nameRus : nameEng;
    }
}
