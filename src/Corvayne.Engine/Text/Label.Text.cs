using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Corvayne.Engine;

public sealed partial class Label
{
    private const int LongestNumber = 20;

    private readonly List<char> characters = [];
    private string? text = "";
    private Language? language;

    /// <summary>The text with its tags. Setting it ends the following of a <see cref="Term"/>.</summary>
    [AllowNull]
    public string Text
    {
        get
        {
            FollowLanguage();
            return text ??= new string(Characters);
        }
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>While set, the label shows this term in the current language.</summary>
    public string? Term
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, language) = (value, null);
            ListenToLanguage(IsRunning);
            Reflow();
        }
    }

    /// <summary>The text as the player reads it, without tags and pictures.</summary>
    public string PlainText =>
        string.Concat(Glyphs.ToArray().Where(glyph => !glyph.IsPicture).Select(glyph => glyph.Character));

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        Term = null;
        Store(value);
    }

    /// <summary>Shows a number without allocating, so it may be called in every frame.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> line = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Term is null)
            return;
        ListenToLanguage(true);
        FollowLanguage();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Term is not null)
            ListenToLanguage(false);
    }

    private void ListenToLanguage(bool listen)
    {
        Locale.Changed -= FollowLanguage;
        if (listen && Term is not null)
            Locale.Changed += FollowLanguage;
    }

    private void FollowLanguage()
    {
        if (Term is null || ReferenceEquals(language, Locale.Current))
            return;
        language = Locale.Current;
        Store(Locale.Text(Term));
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(value);
        text = null;
        Reflow();
    }
}
