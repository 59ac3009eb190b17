namespace Corvayne.Content;

/// <summary>Holds the item tables to the strictness of all other content; the running game reads them forgivingly.</summary>
public static class ItemTables
{
    /// <summary>Throws a <see cref="ContentException"/> for an unknown key, a wrong value or an id that is not unique.</summary>
    public static void Check(ContentLibrary content)
    {
        HashSet<int> ids = [];
        foreach (var file in new[] { ItemsDatabase.DATABASE_FILE_NAME, ItemsDatabase.EVENT_DATABASE_FILE_NAME })
        {
            var items = content.Read<JsonHelper.Wrapper<Item>>($"data/{file}").Items;
            if (Array.Find(items, item => item.id <= 0 || !ids.Add(item.id)) is { } wrong)
                throw new ContentException($"content/data/{file}: \"{wrong.slug}\" needs an id of its own, above 0.");
        }
    }
}
