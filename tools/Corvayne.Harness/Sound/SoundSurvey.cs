namespace Corvayne.Harness;

/// <summary>
/// Every baked clip, measured at its own level and at the loudest volume that the game played it at in a visit to the
/// tavern and a run of every level, with each place's music, and the rules by which the mix is judged.
/// </summary>
public sealed class SoundSurvey
{
    /// <summary>Seconds that the bot runs on each level, which is long enough to hear every sound of a run.</summary>
    private const float RunSeconds = 90;
    private const float TavernSeconds = 10;

    /// <summary>Nothing clips: no clip's wave, between its samples too, reaches full scale.</summary>
    private const double HighestTruePeak = 0;

    /// <summary>
    /// A place plays its tunes in turn with only a breath between them: a tune opens at its own level, and still sounds
    /// in its last second, as it fades, at most so many LU under the whole.
    /// </summary>
    private const double OpeningWithin = 3;
    private const double EndingMostUnder = 20;

    /// <summary>Sounds of the knight, by the start of their names, and how far under the music each may stand, in dB.</summary>
    private static readonly (string Group, string[] Prefixes, double MostUnder)[] GroupsOfTheKnight =
    [
        ("steps", ["KnightStep"], 12),
        ("landings", ["KnightLand"], 6),
        ("jumps", ["KnightJump"], 6),
        ("hits", ["KnightHit", "SwordStrike"], 6),
        ("pickups", ["PickUp"], 6),
    ];

    private SoundSurvey(List<MeasuredClip> clips, List<(string Place, SoundClip[] Tunes)> places, float musicVolume)
    {
        (Clips, Places, MusicVolume) = (clips, places, musicVolume);
        // Every tune of every playlist counts, at the music's volume, whether or not its turn came in the runs.
        var played = places.SelectMany(place => place.Tunes).Select(tune => tune.Name).ToHashSet();
        Music = [.. clips.Where(clip => played.Contains(clip.Name))];
        MusicLevel = EnergyMean(Music.Select(clip => clip.Lufs + Loudness.Decibels(musicVolume)));
        Groups =
        [
            .. GroupsOfTheKnight.Select(group =>
            {
                var members = clips.Where(clip => group.Prefixes.Any(clip.Name.StartsWith)).ToList();
                var level = EnergyMean(members.Select(clip => clip.MomentAtPlay));
                return new GroupLevel(
                    group.Group,
                    level,
                    MusicLevel - level,
                    group.MostUnder,
                    members.Count(clip => clip.Volume > 0),
                    members.Count
                );
            }),
        ];
        Tunes = [.. Music.Select(tune => new TuneEnds(tune.Name, tune.Ends!.Value.Opening, tune.Ends.Value.Ending))];
    }

    public IReadOnlyList<MeasuredClip> Clips { get; }
    public IReadOnlyList<(string Place, SoundClip[] Tunes)> Places { get; }
    public float MusicVolume { get; }

    /// <summary>The tunes of the places' playlists, and their mean loudness as played, in LUFS.</summary>
    public IReadOnlyList<MeasuredClip> Music { get; }
    public double MusicLevel { get; }

    /// <summary>The loudest moments of the knight's sounds as played, each group against the music.</summary>
    public IReadOnlyList<GroupLevel> Groups { get; }

    /// <summary>How loud each tune of the playlists opens and ends, against its own loudness.</summary>
    public IReadOnlyList<TuneEnds> Tunes { get; }

    /// <summary>Every rule of the mix, and whether the clips keep it.</summary>
    public IEnumerable<(string Rule, bool Kept)> Rules =>
        Groups
            .Select(group =>
                (
                    $"{group.Name} stand at most {group.MostUnder} dB under the music: {group.Under:0.0} dB",
                    double.IsFinite(group.Under) && group.Under <= group.MostUnder
                )
            )
            .Concat(
                Clips.Select(clip =>
                    ($"{clip.Name} peaks under full scale: {clip.TruePeak:0.0} dBTP", clip.TruePeak < HighestTruePeak)
                )
            )
            .Concat(
                Tunes.SelectMany(tune =>
                    (IEnumerable<(string, bool)>)
                        [
                            (
                                $"{tune.Name} opens, over {MeasuredClip.OpeningSeconds} s, within {OpeningWithin} LU of its loudness: "
                                    + $"{tune.Opening:+0.0;-0.0;0.0} LU",
                                Math.Abs(tune.Opening) <= OpeningWithin
                            ),
                            (
                                $"{tune.Name} still sounds in its last second, at most {EndingMostUnder} LU under its "
                                    + $"loudness: {tune.Ending:+0.0;-0.0;0.0} LU",
                                tune.Ending >= -EndingMostUnder
                            ),
                        ]
                )
            );

    /// <summary>Plays the places and measures every clip of the content, each decoded whole by <paramref name="read"/>.</summary>
    public static SoundSurvey Take(Func<string, (int Rate, float[][] Channels)> read)
    {
        var (volumes, places, musicVolume) = Listen();
        var tunes = places.SelectMany(place => place.Tunes).Select(tune => tune.Name).ToHashSet();
        var content = new ContentLibrary(ContentLibrary.DefaultRoot);
        var clips = SoundClip
            .Ids(content)
            .Order(StringComparer.Ordinal)
            .Select(id => SoundClip.Read(content, id))
            .AsParallel()
            .AsOrdered()
            .Select(clip =>
                MeasuredClip.Of(clip, volumes.GetValueOrDefault(clip.Name), read(clip.Path), tunes.Contains(clip.Name))
            )
            .ToList();
        return new(clips, places, musicVolume);
    }

    /// <summary>Plays the tavern and a run of every level, and notes every clip's volume and every place's music.</summary>
    private static (Dictionary<string, float>, List<(string Place, SoundClip[] Tunes)>, float MusicVolume) Listen()
    {
        var volumes = new VolumeRecorder();
        List<(string, SoundClip[])> places = [];
        var musicVolume = 0f;
        using (var game = Scenario.NewPlayer().WithHost(host => host with { Sound = volumes }))
        {
            game.InTavern().Wait(TavernSeconds);
            places.Add(("tavern", Playlist()));
            musicVolume = SoundManager.Instance!.MusicVolume;
        }
        foreach (var level in Level.All)
        {
            using var game = Scenario.NewPlayer().WithHost(host => host with { Sound = volumes });
            game.Running(level);
            Settings.gameSettings.godMode = true;
            var bot = new Bot();
            for (var frame = 0; frame < RunSeconds / Scenario.FrameLength; frame++)
                game.StepWith(bot);
            places.Add((level == Level.Tutorial ? "cellar" : level.ToString(), Playlist()));
        }
        return (volumes.Loudest, places, musicVolume);

        static SoundClip[] Playlist() => World.Find<SoundManager_LevelMusic>()?.music ?? [];
    }

    private static double EnergyMean(IEnumerable<double> levels) =>
        10
        * Math.Log10(
            levels.Where(double.IsFinite).Select(level => Math.Pow(10, level / 10)).DefaultIfEmpty().Average()
        );
}

/// <summary>The loudest moments of one group of the knight's sounds as played, against the music, all in dB.</summary>
public sealed record GroupLevel(string Name, double Level, double Under, double MostUnder, int Heard, int Count);

/// <summary>A tune's first seconds and its last second, each against the loudness of the whole, in LU.</summary>
public sealed record TuneEnds(string Name, double Opening, double Ending);
