using System.Text.Json;
using System.Text.Json.Nodes;
using Corvayne.Services;

namespace Corvayne.Harness;

// What the game has told the outside.
public sealed partial class Scenario
{
    public Desk Desk { get; } = new();

    /// <summary>Those of the analytics log's events that have one of the names, as "name number=1 text='a'", over all launches.</summary>
    public IReadOnlyList<string> Logged(params string[] names) =>
        [.. SentTo("analytics").Where(line => names.Contains(line.Split(' ')[0]))];

    /// <summary>Like <see cref="Logged"/>, for all the events of "analytics", "attribution" or "standard".</summary>
    public IReadOnlyList<string> SentTo(string service)
    {
        var path = Path.Combine(DataFolder, LocalAnalytics.FileName);
        return
        [
            .. from text in File.Exists(path) ? File.ReadAllLines(path) : []
            let line = JsonNode.Parse(text)!
            where (string?)line["service"] == service
            let parameters = line["parameters"]!.AsObject().Select(pair => $" {pair.Key}={Quoted(pair.Value!)}")
            select $"{line["event"]}{string.Concat(parameters)}{$" {line["revenue"]} {line["currency"]}".TrimEnd()}",
        ];
    }

    private static string Quoted(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.String ? $"'{value}'" : $"{value}";
}
