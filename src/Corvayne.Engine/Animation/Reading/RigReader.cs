/*
 * Builds a Rig from its JSON, replacing names with indices and references. Read checks the pieces,
 * parses the tracks of all states, gathers from them one shared list of controls, and then builds
 * the states against that list and the transitions against the states. Sprite names are collected
 * while pieces and tracks are read, so the skins' sprites can be loaded only after both. The steps
 * run through At, which gives their errors a place.
 */
namespace Corvayne.Engine;

/// <summary>Turns one rig file into a <see cref="Rig"/>, checking every name in it on the way.</summary>
internal sealed class RigReader(ContentLibrary content, string path)
{
    /// <summary>
    /// Read during construction, so an unreadable file fails before Read is called.
    /// </summary>
    private readonly RigFile file = content.Read<RigFile>(path);
    private readonly List<string> spriteNames = [];

    public Rig Read(string id)
    {
        At("states", () => Require(file.States.Count > 0, "A rig needs a state."));
        At("skins", () => Require(file.Skins.Length > 0, "The list is empty."));
        foreach (var (name, piece) in file.Pieces)
            At($"pieces.{name}", () => TakePiece(name, piece));

        var clips = file.States.ToDictionary(state => state.Key, state => ReadTracks(state.Key, state.Value));
        // The position in this array ties together each state's Tracks and Puppet's arrays, so all
        // clips must be parsed before any state is built. If idle keys self.x and walk keys self.x
        // and arm.turn, there are two controls, and idle has a null track for arm.turn.
        RigControl[] controls = [.. clips.Values.SelectMany(tracks => tracks.Keys).Distinct()];
        var states = Each("states", file.States, (name, entry) => ReadState(name, entry, controls, clips[name]));
        return new Rig
        {
            Id = id,
            Pieces = file.Pieces,
            SpriteNames = spriteNames,
            Wardrobe = new(file.Skins.Select(skin => KeyValuePair.Create(skin, At("skins", () => SpritesOf(skin))))),
            Parameters = Each("parameters", file.Parameters, RigNotation.Parameter),
            Controls = controls,
            States = states,
            Transitions =
            [
                .. file.Transitions.Select((entry, i) => At($"transitions[{i}]", () => ReadTransition(entry, states))),
            ],
        };
    }

    /// <summary>
    /// Call it inside an At step, or the complaint goes out without its file and place.
    /// </summary>
    private static void Require(bool sound, string complaint)
    {
        if (!sound)
            throw new FormatException(complaint);
    }

    /// <summary>
    /// The position in the file doubles as the run-time index, for parameters as for states, so the
    /// arrays built from these dictionaries must keep their order.
    /// </summary>
    private static int IndexIn<T>(OrderedDictionary<string, T> entries, string kind, string name) =>
        entries.IndexOf(name) is >= 0 and var index
            ? index
            : throw new FormatException($"There is no {kind} \"{name}\".");

    private void TakePiece(string name, RigPiece piece)
    {
        // Rig.Build makes the pieces in this order and looks the parent up among those already
        // built. The strict comparison also stops a piece from being its own parent.
        if (piece.Parent is { } parent)
            Require(IndexIn(file.Pieces, "piece", parent) < file.Pieces.IndexOf(name), "The parent must come first.");
        // Called only to register the name; Rig.Build finds the index again through SpriteNames.
        if (piece.Sprite is { } sprite)
            SpriteIndex(sprite);
    }

    private RigState ReadState(
        string name,
        RigFile.StateEntry entry,
        RigControl[] controls,
        Dictionary<RigControl, Track> clip
    )
    {
        // ClipTime takes the elapsed time modulo this length.
        Require(entry.Length > 0, "The length must be above 0.");
        Require(
            entry.Events.All(moment => moment.At >= 0 && moment.At <= entry.Length),
            "An event lies outside the clip."
        );
        // RigState.DueTime needs the events sorted. OrderBy is stable, so events of one moment
        // keep the order of the file.
        return new RigState
        {
            Name = name,
            Length = entry.Length,
            Loops = entry.Loop,
            SpeedParameter = entry.SpeedParameter is { } parameter ? ParameterIndex(parameter) : null,
            Events = [.. entry.Events.OrderBy(moment => moment.At)],
            Tracks = [.. controls.Select(control => clip.GetValueOrDefault(control))],
        };
    }

    private Dictionary<RigControl, Track> ReadTracks(string state, RigFile.StateEntry entry)
    {
        Dictionary<RigControl, Track> tracks = [];
        foreach (var (target, text) in entry.Keys)
            At($"states.{state}.keys.{target}", () => AddTracks(target, text));
        return tracks;

        void AddTracks(string target, string text)
        {
            if (target.Split('.') is not [var piece, var property])
                throw new FormatException("Expected piece.property.");
            Require(piece == Rig.Self || file.Pieces.ContainsKey(piece), $"There is no piece \"{piece}\".");
            Require(piece != Rig.Self || property != "visible", "A figure cannot switch itself off.");
            foreach (var (channel, readValue) in ChannelsOf(property))
            {
                var control = new RigControl(piece, channel);
                var keys = RigNotation.Keys(text, entry.Length, entry.Loop, readValue);
                // With a period the track wraps round from its last key to its first; with null it
                // holds the last value.
                var track = new Track(keys, entry.Loop ? entry.Length : null, control.IsStepped);
                // Catches overlaps between a short form and a single channel: arm.scale and
                // arm.scaleX both claim ScaleX.
                Require(tracks.TryAdd(control, track), "That is keyed twice.");
            }
        }
    }

    /// <summary>
    /// Pairs each channel with the reader for its key values. "scale" and "tint" spread one text
    /// over several channels, and the text is parsed again for each. The sprite reader also
    /// registers the name, so a sprite seen only in a clip is loaded with the skins as well.
    /// </summary>
    private (Channel, Func<string, float>)[] ChannelsOf(string property) =>
        property switch
        {
            "x" => [(Channel.X, RigNotation.Number)],
            "y" => [(Channel.Y, RigNotation.Number)],
            "turn" => [(Channel.Turn, RigNotation.Number)],
            "scaleX" => [(Channel.ScaleX, RigNotation.Number)],
            "scaleY" => [(Channel.ScaleY, RigNotation.Number)],
            "scale" => [(Channel.ScaleX, RigNotation.Number), (Channel.ScaleY, RigNotation.Number)],
            "alpha" => [(Channel.Alpha, RigNotation.Number)],
            "tint" =>
            [
                (Channel.Red, text => RigNotation.Tint(text).R),
                (Channel.Green, text => RigNotation.Tint(text).G),
                (Channel.Blue, text => RigNotation.Tint(text).B),
            ],
            "sprite" => [(Channel.Sprite, name => SpriteIndex(name))],
            "visible" => [(Channel.Visible, RigNotation.Switch)],
            _ => throw new FormatException($"A piece has no property \"{property}\"."),
        };

    private Transition ReadTransition(RigFile.TransitionEntry entry, RigState[] states)
    {
        // With states idle, walk and hurt, a transition to hurt that has no From and excepts walk
        // can start only from idle.
        var from = entry.From?.Select(Named) ?? states.Except([Named(entry.To)]);
        return new Transition(
            [.. from.Except(entry.Except.Select(Named))],
            Named(entry.To),
            RigNotation.Conditions(entry.When, ParameterIndex),
            entry.After,
            entry.Fade,
            entry.Eager
        );

        // The states array was built in the order of file.States, so an index into one fits the
        // other.
        RigState Named(string name) => states[IndexIn(file.States, "state", name)];
    }

    private int ParameterIndex(string name) => IndexIn(file.Parameters, "parameter", name);

    /// <summary>
    /// Gives the name's index, adding it at first sight: arm gets 0, leg gets 1, and arm again gets
    /// 0. Tracks store these indices as values, so the list may only grow at its end.
    /// </summary>
    private int SpriteIndex(string name)
    {
        if (!spriteNames.Contains(name))
            spriteNames.Add(name);
        return spriteNames.IndexOf(name);
    }

    /// <summary>
    /// Follows the order of spriteNames, so an index means the same name in every skin. Skin red
    /// and name arm ask for "red/arm".
    /// </summary>
    private Sprite[] SpritesOf(string skin) =>
        [.. spriteNames.Select(name => content.Get<Sprite>(skin == "" ? name : $"{skin}/{name}"))];

    private T[] Each<TEntry, T>(
        string place,
        OrderedDictionary<string, TEntry> entries,
        Func<string, TEntry, T> read
    ) => [.. entries.Select(entry => At($"{place}.{entry.Key}", () => read(entry.Key, entry.Value)))];

    private T At<T>(string place, Func<T> read)
    {
        T result = default!;
        // The explicit void picks the Action overload. A plain lambda would also fit Func<T>,
        // which the compiler prefers, and this method would call itself without end.
        At(place, void () => result = read());
        return result;
    }

    /// <summary>Gives whatever goes wrong in a step the name of the file and of the place in it.</summary>
    private void At(string place, Action step)
    {
        // A ContentException from loading a sprite is wrapped too, so the message also tells which
        // rig asked for it. Other kinds of exception pass through unchanged.
        try
        {
            step();
        }
        catch (Exception error) when (error is FormatException or ContentException)
        {
            throw new ContentException($"content/{path}, at {place}: {error.Message}", error);
        }
    }
}
