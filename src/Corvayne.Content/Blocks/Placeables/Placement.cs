using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Content;

/// <summary>One thing in a block file: the keys that every kind has, and the kind's own options.</summary>
[JsonConverter(typeof(Reader))]
public sealed record Placement(PlaceableKind Kind, Placement.CommonKeys Common, object Options)
{
    /// <summary>The kind's terms with the file's changes; none for a kind that has no terms.</summary>
    public SpawnTerms? Terms =>
        Kind.Terms is { } usual
            ? new(
                usual.Type,
                Common.Chance ?? usual.Chance,
                Common.Gain ?? usual.Gain,
                Common.Weight ?? usual.Weight,
                Common.MinMile ?? usual.MinMile
            )
            : null;

    /// <summary>The keys of every kind. Exactly one of <see cref="At"/>, <see cref="On"/> and <see cref="Under"/> is given.</summary>
    public sealed record CommonKeys
    {
        public required string Kind { get; init; }

        /// <summary>A name by which other things in the block can refer to this one.</summary>
        public string? Id { get; init; }
        public Vector2? At { get; init; }

        /// <summary>On the ground at this x.</summary>
        public float? On { get; init; }

        /// <summary>Hanging from the ceiling at this x.</summary>
        public float? Under { get; init; }

        /// <summary>Degrees, anticlockwise.</summary>
        public float Turn { get; init; }
        public float Scale { get; init; } = 1;
        public bool Flip { get; init; }
        public int? Chance { get; init; }
        public float? Gain { get; init; }
        public int? Weight { get; init; }
        public int? MinMile { get; init; }
    }

    private sealed class Reader : ContentReader<Placement>
    {
        private static readonly IReadOnlySet<string> CommonNames = typeof(CommonKeys)
            .GetProperties()
            .Select(key => key.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        public override Placement Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                var keys = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader, options)!;
                var common = (CommonKeys)Part(keys, common: true, typeof(CommonKeys), options);
                if (!Catalogue.Kinds.TryGetValue(common.Kind, out var kind))
                    throw new JsonException(
                        $"There is no kind \"{common.Kind}\". There are: {string.Join(", ", Catalogue.Kinds.Keys.Order())}."
                    );
                if (new object?[] { common.At, common.On, common.Under }.Count(place => place is not null) != 1)
                    throw new JsonException($"Give the {kind.Name} one of \"at\", \"on\" and \"under\".");
                return new Placement(kind, common, Part(keys, common: false, kind.Options, options));
            }
            catch (JsonException error)
            {
                // A fresh exception is given the place in the whole file.
                throw new JsonException(error.Message, error);
            }
        }

        private static object Part(
            Dictionary<string, JsonElement> keys,
            bool common,
            Type type,
            JsonSerializerOptions options
        )
        {
            var members = keys.Where(key => CommonNames.Contains(key.Key) == common)
                .Select(key => $"\"{key.Key}\":{key.Value.GetRawText()}");
            return JsonSerializer.Deserialize($"{{{string.Join(',', members)}}}", type, options)!;
        }
    }
}
