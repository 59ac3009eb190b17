using System.Text.Json;

namespace Corvayne;

/// <summary>The catalogue of all items, read once: when this component wakes or at the first query.</summary>
public sealed class ItemsDatabase : Singleton<ItemsDatabase>
{
    public const string DATABASE_FILE_NAME = "items.json";
    public const string EVENT_DATABASE_FILE_NAME = "event_items.json";

    private static List<Item>? database;

    /// <summary>Every record, in table order.</summary>
    public static IReadOnlyList<Item> All => Load();

    /// <summary>The shared record of that id or, when there is none, a fresh one with the id -1.</summary>
    public static Item FetchItemByID(int id)
    {
        foreach (var item in Load())
        {
            if (item.id == id)
                return item;
        }
        return new Item();
    }

    public static Item[] FetchItems(ItemTypes type) => FetchItems([type]);

    /// <summary>The items of those kinds, in table order.</summary>
    public static Item[] FetchItems(ItemTypes[] types) => [.. All.Where(item => types.Contains(item.itemType))];

    /// <summary>The items of those kinds up to a rarity, by level and then by slug.</summary>
    public static Item[] FetchItems(ItemTypes[] types, int maxRarity) =>
        [
            .. FetchItems(types)
                .Where(item => item.rarity <= maxRarity)
                .OrderBy(item => item.level)
                .ThenBy(item => item.slug, StringComparer.Ordinal),
        ];

    public static Item? FetchRandomItemByLevel(ItemTypes type, int level) =>
        KeepableItems(type, level) is [_, ..] items ? Rng.Pick(items) : null;

    public static Item? FetchFirstItemByLevel(ItemTypes type, int level) => KeepableItems(type, level).FirstOrDefault();

    protected override void OnWake()
    {
        base.OnWake();
        Load();
    }

    private static Item[] KeepableItems(ItemTypes type, int level) =>
        Array.FindAll(FetchItems(type), item => item.level == level && !item.useOnPickup);

    private static List<Item> Load() =>
        database ??= [.. ReadTable(DATABASE_FILE_NAME), .. ReadTable(EVENT_DATABASE_FILE_NAME)];

    private static Item[] ReadTable(string fileName)
    {
        try
        {
            return JsonHelper.FromJson<Item>(Assets.Content.ReadText($"data/{fileName}"));
        }
        catch (Exception error) when (error is ContentException or JsonException or IOException)
        {
            Log.Error($"The item table {fileName} cannot be read.", error);
            return [];
        }
    }
}
