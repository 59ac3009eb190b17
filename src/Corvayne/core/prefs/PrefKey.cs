namespace Corvayne;

/// <summary>A key of the preference store: one of <see cref="GamePrefs"/>, or a text of a feature's own.</summary>
public readonly record struct PrefKey(string Name)
{
    /// <summary>The key under which the value's hash is stored.</summary>
    public string HashName => Name + "_hs";

    public static implicit operator PrefKey(string name) => new(name);

    public static implicit operator PrefKey(GamePrefs name) => new(name.ToString());
}
