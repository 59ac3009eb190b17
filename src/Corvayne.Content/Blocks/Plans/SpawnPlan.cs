using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvayne.Content;

/// <summary>A spawn point: each time its block is placed, it shows one of its slots or none.</summary>
public sealed record SpawnPlan
{
    public required IReadOnlyList<Slot> OneOf { get; init; }

    /// <summary>Which budget it spends. Left out, that of its first thing; "Combined" always shows a slot.</summary>
    public SpawnPointType? Type { get; init; }
    public string? Id { get; init; }

    /// <summary>For gold and chests: the id of a point that stays empty whenever this one shows something.</summary>
    public string? Silences { get; init; }

    internal IEnumerable<Placement> Things => OneOf.SelectMany(slot => slot.Things);

    internal SpawnPointType? ActualType =>
        Type ?? Things.Select(thing => thing.Terms?.Type).FirstOrDefault(type => type is not null);

    /// <summary>One thing, or a list of things that are shown together.</summary>
    [JsonConverter(typeof(Reader))]
    public sealed record Slot(IReadOnlyList<Placement> Things);

    private sealed class Reader : ContentReader<Slot>
    {
        public override Slot Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var things = (JsonConverter<Placement>)options.GetConverter(typeof(Placement));
            if (reader.TokenType != JsonTokenType.StartArray)
                return new Slot([things.Read(ref reader, typeof(Placement), options)!]);

            List<Placement> together = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                together.Add(things.Read(ref reader, typeof(Placement), options)!);
            return new Slot(together);
        }
    }
}
